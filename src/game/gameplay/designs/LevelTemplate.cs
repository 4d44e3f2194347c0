/*
 * Assembles the node tree of a playable level from a finished Design. Build adds the steps first,
 * in the order of lines, colours and polish, then the outline, shine and stencil, and last the
 * Level component that holds references to those three. ColorStep makes the branch for one region
 * and picks the step class by the kind of design.
 */
namespace SteadyHand.Game.Gameplay;

/// <summary>Turns a design into a level: a step for each line, one for each colour, and the polish.</summary>
public static class LevelTemplate
{
    public static Node Build(Design design)
    {
        var root = new Node($"Level_{design.Id}") { Layer = Layers.Play };
        // The guide mesh and the step that uses it share a node, and the step is given the mesh
        // directly. A design without lines simply gets no such nodes.
        foreach (var line in design.Lines)
            root.Add(
                new Node("Line").With(new PathMeshCreator(), out var guide).With(new DrawingStepAction(line, guide))
            );
        foreach (var region in design.Regions)
            root.Add(ColorStep(design.Kind, region));

        // A side design is polished together with its main one, and a big tattoo not at all.
        if (design.Kind is not (DesignKind.Side or DesignKind.Big))
            root.Add(new Node("Polish").With(new PolishingStepAction()));

        root.Add(
            OnTattoo("Outline")
                .With(new SpriteRenderer(design.Outline) { Material = SkinMaterials.InkHalo }, out var outline)
        );
        // Takes the outline first and then the region sprites in the design's order.
        var shine = root.Add(new Shine([design.Outline, .. design.Regions.Select(region => region.Sprite)]));
        // Draws the same sprite as the visible outline but starts disabled; the Level gets the
        // reference to it.
        var stencil = root.Add(
            new SpriteRenderer(design.Outline)
            {
                Material = SkinMaterials.Stencil,
                SortingOrder = SkinOrder.Stencil,
                Enabled = false,
            }
        );
        // Created after the parts it refers to, since the initialiser needs them. A big tattoo
        // gets null focus data instead of the shared pattern.
        var level = root.Add(
            new Level
            {
                levelId = design.Id,
                levelName = design.Title,
                isFlagLevel = design.Kind == DesignKind.Flag,
                finalDraw = outline,
                stencil = stencil,
                shine = shine,
                focusData = design.Kind == DesignKind.Big ? null : GameplayCameraManager.DesignPattern,
            }
        );
        level.onShowFullyOutline += shine.SweepOutline;
        return root;
    }

    /// <summary>
    /// Result, preview and sprite mask share the region's one sprite, so they coincide exactly. The
    /// step gets the renderer for the result but the whole node for the preview.
    /// </summary>
    static Node ColorStep(DesignKind kind, ColorRegion region)
    {
        var result = new SpriteRenderer(region.Sprite);
        var preview = new Node("Preview")
            .With(
                new SpriteRenderer(region.Sprite)
                {
                    Material = SkinMaterials.Hatching,
                    SortingOrder = SkinOrder.Preview,
                }
            )
            .With(new SpriteMask(region.Sprite));
        BaseColoringStepAction step = kind switch
        {
            DesignKind.Henna => new ColoringHenaStepAction(region) { resultObject = result, previewObject = preview },
            DesignKind.Big => new BigTattooColoringStepAction(region)
            {
                resultObject = result,
                previewObject = preview,
            },
            _ => new ColoringStepAction(region) { resultObject = result, previewObject = preview },
        };
        // The preview starts inactive, while the result sits on the tattoo layer like the outline.
        return new Node("Color").With(step).With(preview.SetActive(false), OnTattoo("Result").With(result));
    }

    static Node OnTattoo(string name) => new(name) { Layer = Layers.Tattoo };
}
