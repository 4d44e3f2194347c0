namespace SteadyHand.Playtest;

/// <summary>A tour of every screen, as a player some days into the game would find it. It fails on a bad label.</summary>
sealed partial class ScreenSheet(Driver driver, string folder)
{
    const float SettleSeconds = 1;

    static readonly Color Paper = Color.Hex(0xD9D4E3);

    readonly Interruptions interruptions = new(driver);
    readonly List<(string Name, Pixels Picture)> pictures = [];
    readonly HashSet<UICanvasKey> seen = [];

    /// <summary>Each fault, and the first stop at which it showed.</summary>
    readonly Dictionary<string, string> faults = [];

    static GameManager Game => GameManager.Instance;
    static RemoteConfig Remote => RemoteConfig.Instance;
    static DefaultDataManager Tables => DefaultDataManager.Instance;
    static UserProfileController Player => UserProfileController.Instance;
    static UICanvasController Screens => UICanvasController.Instance;
    static UI_InGame Hud => Screens.GetLayer<UI_InGame>()!;

    public static void Write(Driver driver, string folder) => new ScreenSheet(driver, folder).Write();

    void Write()
    {
        Directory.CreateDirectory(Path.Combine(folder, "screens"));
        TourBoot();
        TourLobby();
        TourFeatures();
        TourMessages();
        TourServices();
        TourLevelAds();
        TourTattoo();
        TourPiercing();
        TourEndings();
        TourLobbyAds();
        foreach (var key in ScreenTemplates.Keys.Except(seen).ToList())
            Visit($"{key}".ToLowerInvariant(), key);

        // The sheet leaves a cell's foot to its caption.
        var size = new Vector2(1, Display.WindowSize.Y / Display.WindowSize.X) * 1.1f;
        var cells = pictures.Select(stop => (stop.Name, Show(stop.Picture, size)));
        ContactSheet.Write(driver, folder, "screens", Paper, cells, height: size.Y * 0.88f + 0.12f);
        PlaytestFailure.ThrowIfAny([
            .. faults.Select(fault => $"{fault.Value}: {fault.Key}"),
            .. driver.Untranslated.Faults,
        ]);
    }

    static Func<Node> Show(Pixels picture, Vector2 size) =>
        () => new Node().With(new SpriteRenderer(new Sprite(new Texture(picture) { Mipmaps = true })) { Size = size });

    /// <summary>Takes the picture, reads the labels, and looks for controls under ads.</summary>
    void Stop(string name, float seconds = SettleSeconds, bool isAdPlaced = true)
    {
        driver.Wait(seconds);
        var picture = driver.Window.Screenshot();
        pictures.Add((name, picture));
        File.WriteAllBytes(Path.Combine(folder, "screens", $"{name}.png"), picture.EncodePng());
        seen.UnionWith(Screens.OpenLayers.Select(layer => layer.layerKey));
        ReadLabels(name);
        if (isAdPlaced)
            foreach (string fault in AdCheck.Faults())
                faults.TryAdd(fault, name);
    }

    void ReadLabels(string name)
    {
        foreach (string fault in LabelCheck.Faults().Concat(ListCheck.Faults()))
            faults.TryAdd(fault, name);
    }

    void Visit(string name, UICanvasKey key, float seconds = SettleSeconds) =>
        Visit(name, () => Screens.ShowLayer(key), seconds);

    /// <summary>What is opened stays until the next visit, so that more stops can follow inside it.</summary>
    void Visit(string name, Action open, float seconds = SettleSeconds)
    {
        Clear();
        open();
        Stop(name, seconds);
    }

    void Tap(string target, string name, float seconds = SettleSeconds)
    {
        driver.Until(() => Targets.Tappable(target) is not null, target);
        driver.Tap(target);
        Stop(name, seconds);
    }

    /// <summary>Leaves the head-up layer alone on the screen.</summary>
    void Clear()
    {
        while (driver.TryTap("btnCloseAd") || Clock.IsHeld || HideTopScreen())
            driver.Wait(0.5f);
        GlobalTutorial.Instance.ForceDisableHandPoint();

        static bool HideTopScreen()
        {
            var top = Screens.OpenLayers.LastOrDefault(layer => layer.layerKey != UICanvasKey.INGAME);
            Screens.HideLayer(top);
            return top is not null;
        }
    }

    void GoToLobby() => new Regular(driver).PlayLevels(0);
}
