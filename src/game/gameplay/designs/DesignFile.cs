using System.Xml;
using System.Xml.Linq;

namespace SteadyHand.Game.Gameplay;

public enum DesignKind
{
    Tattoo,
    Henna,
    Flag,
    Big,
    Side,
    Botched,
}

/// <summary>A design's SVG, taken apart into its groups; content/designs/README.md has the format. For any thread.</summary>
public sealed class DesignFile
{
    /// <summary>The side of the frame, in the file's units.</summary>
    public const int Frame = 512;

    readonly XElement root;

    /// <param name="name">What messages call it.</param>
    public DesignFile(string name, string svg)
    {
        Name = name;
        try
        {
            root = XElement.Parse(svg);
        }
        catch (XmlException exception)
        {
            throw Invalid(exception.Message);
        }
        string kind = root.Attribute("data-kind")?.Value ?? nameof(DesignKind.Tattoo);
        Kind = Enum.TryParse(kind, ignoreCase: true, out DesignKind known)
            ? known
            : throw Invalid($"'{kind}' is no kind of design.");
    }

    public string Name { get; }
    public DesignKind Kind { get; }
    public string Title => root.Element(root.Name.Namespace + "title")?.Value ?? Name;
    public string? ViewBox => root.Attribute("viewBox")?.Value;
    public IReadOnlyList<XElement> Colors => [.. Group("colors")?.Elements() ?? []];
    public IReadOnlyList<XElement> Lines => [.. Group("lines")?.Elements() ?? []];

    /// <summary>The side of the frame on the skin.</summary>
    public float WorldSize => Kind == DesignKind.Big ? 2 * Board.Size : Board.Size;

    public VectorArt Picture => VectorArt.FromText(root.ToString(SaveOptions.DisableFormatting), Name);

    /// <summary>The lines and the details, without the colours.</summary>
    public VectorArt Outline => ArtOf(Group("lines"), Group("details"));

    /// <summary>Every design's file, relative to the content folder.</summary>
    public static IEnumerable<string> Paths =>
        Directory
            .EnumerateFiles(Folders.Content("designs"), "*.svg", SearchOption.AllDirectories)
            .OrderBy(Path.GetFileName)
            .Select(path => Path.GetRelativePath(Folders.ContentRoot, path));

    public static DesignFile Read(string contentPath) =>
        new(Path.GetFileName(contentPath), File.ReadAllText(Folders.Content(contentPath)));

    public Color ColorOf(int region) =>
        Color.TryParse(Colors[region].Attribute("fill")?.Value, out var color)
            ? color
            : throw Invalid($"colour {region + 1} has no fill like #FF6B6B.");

    /// <summary>One region alone, a hair larger than drawn so that no skin shows between two that touch.</summary>
    public VectorArt ShapeOf(int region)
    {
        var shape = new XElement(Colors[region]);
        if (Kind != DesignKind.Henna && shape.Attribute("stroke") is null)
        {
            shape.SetAttributeValue("stroke", "#000");
            shape.SetAttributeValue("stroke-width", 1);
            shape.SetAttributeValue("stroke-linejoin", "round");
        }
        return ArtOf(new XElement(root.Name.Namespace + "g", Group("colors")!.Attributes(), shape));
    }

    /// <summary>A line to trace, in the world.</summary>
    public Route RouteOf(int line)
    {
        var points = SvgPath.Sample(Lines[line].Attribute("d")?.Value ?? "", spacing: 2);
        if (points.Length == 0)
            throw Invalid($"line {line + 1} is not a path that can be traced.");
        return new Route(points.Select(p => new Vector3(p.X / Frame - 0.5f, 0.5f - p.Y / Frame, 0) * WorldSize));
    }

    public InvalidDataException Invalid(string reason) => new($"{Name}: {reason}");

    XElement? Group(string id) => root.Elements().FirstOrDefault(child => child.Attribute("id")?.Value == id);

    VectorArt ArtOf(params XElement?[] parts)
    {
        var svg = new XElement(root.Name, root.Attributes(), root.Elements(root.Name.Namespace + "defs"), parts);
        return VectorArt.FromText(svg.ToString(SaveOptions.DisableFormatting), Name);
    }
}
