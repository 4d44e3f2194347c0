namespace SteadyHand.Playtest;

/// <summary>
/// The cost of a steady frame in the lobby, the shop and a level, on a <see cref="VeteranSave"/>. In a large window
/// the figures carry a suffix, and the shop is left out. The level's frames include the camera's flights into it and
/// back out to the lobby.
/// </summary>
static class VeteranLaunch
{
    const int EmptyFrames = 150;
    const float SettleSeconds = 2;

    public static void Measure(Launch launch) => Measure(launch, suffix: "");

    public static void Measure(Launch launch, string suffix)
    {
        using var driver = launch.Start();
        var meter = new FrameMeter(driver) { SkipsFrames = launch.IsQuick };
        var player = new Regular(driver);
        float watchSeconds = launch.IsQuick ? 0.5f : 8;

        // The yardstick is taken beside each figure, in case the machine's load changes on the way.
        List<double> empty = [];
        player.PlayLevels(0);
        driver.Until(() => RoomManager.Instance.currentGuest is { IsDoneMoveIn: true }, "a guest");
        var lobby = Watch();
        List<FrameCost>? shop = null;
        if (suffix == "")
        {
            driver.Tap("btnGoToShop");
            shop = Watch();
            driver.Tap("UI_SHOP/btnClose");
        }
        empty.AddRange(meter.TimeEmptyFrames(EmptyFrames));
        var level = meter.Record(() => player.PlayLevels(1));
        var coloring = level.FindAll(frame => frame.IsColoring);
        empty.AddRange(meter.TimeEmptyFrames(EmptyFrames));

        Bench.Print("empty" + suffix + "_ms", empty.Median());
        Bench.Print("play" + suffix + "_ms", coloring.Select(frame => frame.Ms).Median());
        Bench.Print("lobby" + suffix + "_ms", lobby.Select(frame => frame.Ms).Median());
        Bench.Print(
            "cutscene" + suffix + "_ms",
            level.Where(frame => frame.IsFlight).Select(frame => frame.Ms).Median()
        );
        Bench.PrintStalls(meter);
        if (shop is null)
            return;
        Bench.Print("shop_ms", shop.Select(frame => frame.Ms).Median());
        Bench.Print("logic_ms", coloring.Select(frame => frame.LogicMs).Median());
        Bench.Print("alloc_bytes", coloring.Average(frame => frame.Bytes));

        List<FrameCost> Watch()
        {
            empty.AddRange(meter.TimeEmptyFrames(EmptyFrames));
            driver.Wait(SettleSeconds);
            return meter.Record(() => driver.Wait(watchSeconds));
        }
    }
}
