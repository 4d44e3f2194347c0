namespace SteadyHand.Engine;

/// <summary>Where the game reads its content and keeps the player's files.</summary>
public static class Folders
{
    public static string ContentRoot { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string DataRoot { get; internal set; } = "";

    /// <summary>The full path of a shipped file, such as <c>tables/guns.json</c>.</summary>
    public static string Content(string relativePath) => Path.Combine(ContentRoot, relativePath);

    /// <summary>The full path of a file in the data folder.</summary>
    public static string Data(string relativePath) => Path.Combine(DataRoot, relativePath);
}
