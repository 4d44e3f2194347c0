/*
 * Redirects the global content root to a temporary folder and puts it back on disposal. Since the
 * root is static, one copy should be in use at a time.
 */
namespace SteadyHand.Tests;

/// <summary>A copy of the shipped content that the game reads until disposed, for a test to change.</summary>
public sealed class ContentCopy : IDisposable
{
    /// <summary>
    /// Read by the field initialiser, before the constructor redirects the root.
    /// </summary>
    readonly string shipped = Folders.ContentRoot;
    readonly DirectoryInfo copy = Directory.CreateTempSubdirectory("steady-hand-");

    public ContentCopy()
    {
        foreach (string file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(copy.FullName, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        Folders.ContentRoot = copy.FullName;
    }

    /// <summary>
    /// Resolves the path through the current root, so it must be called while a copy is in place,
    /// or it would change the shipped file.
    /// </summary>
    public static void Edit(string file, Func<string, string> change) =>
        File.WriteAllText(Folders.Content(file), change(File.ReadAllText(Folders.Content(file))));

    public void Dispose()
    {
        Folders.ContentRoot = shipped;
        copy.Delete(recursive: true);
    }
}
