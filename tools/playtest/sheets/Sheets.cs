namespace SteadyHand.Playtest;

static class Sheets
{
    /// <summary>Each writes its PNG files into the folder that it is given.</summary>
    public static readonly Dictionary<string, Action<Driver, string>> BySubject = new()
    {
        ["designs"] = DesignSheet.Write,
        ["guests"] = GuestSheet.Write,
        ["tools"] = ToolSheet.Write,
        ["screens"] = ScreenSheet.Write,
    };
}
