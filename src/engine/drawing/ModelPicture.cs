using System.Runtime.CompilerServices;

namespace SteadyHand.Engine;

/// <summary>Pictures of models, for icons. Main thread only.</summary>
public static class ModelPicture
{
    // Leaves room for the smooth edge.
    const float Margin = 1.04f;

    // Most icons are never shown, and until then all of one size share their pixels.
    static readonly Dictionary<int, Pixels> blanks = [];
    static long lastTakenInFrame = -1;
    static readonly ConditionalWeakTable<Texture, Action<Func<bool>>> ahead = [];

    /// <summary>
    /// A square sprite of the model, which is only built and drawn when the sprite is first shown: a run that never
    /// shows it never pays for it.
    /// </summary>
    public static Sprite Sprite(Func<Node> build, int side = 256) =>
        new(new Texture(Blank(side)) { Source = () => Take(build(), side), Mipmaps = true });

    /// <summary>
    /// The same for a page full of icons. The sprite is clear for a few frames after it is first shown, while
    /// <paramref name="prepare"/> and <paramref name="finish"/> run on workers and the pictures are taken one to a frame.
    /// </summary>
    public static Sprite Sprite<T>(Func<T> prepare, Func<T, Node> build, int side, Func<Pixels, Pixels> finish)
    {
        var texture = new Texture(Blank(side)) { Mipmaps = true };
        Task? developing = null;
        bool isShown = false;
        texture.Source = () =>
        {
            // A scripted run may never draw the next frame.
            if (Workers.Lockstep)
                return finish(Take(build(prepare()), side));
            isShown = true;
            (developing ??= Develop(() => true)).Forget();
            return texture.Pixels;
        };
        ahead.Add(texture, mayTake => (developing ??= Develop(mayTake)).Forget());
        return new(texture);

        async Task Develop(Func<bool> mayTake)
        {
            var prepared = await Workers.Run(prepare);
            while (lastTakenInFrame == Clock.Frame)
                await MainThread.NextFrame();
            // Taken ahead, it waits for its first showing once the spare frames are over.
            if (!isShown && !mayTake())
            {
                developing = null;
                return;
            }
            lastTakenInFrame = Clock.Frame;
            var picture = Take(build(prepared), side);
            texture.Pixels = await Workers.Run(() => finish(picture));
        }
    }

    /// <summary>
    /// Starts developing an icon made on workers now, so that the frame that first shows it need not: each picture
    /// taken costs its frame some milliseconds, which a waiting screen can spare and play cannot. Nothing for other
    /// sprites, or in a scripted run, which takes its pictures when they are shown.
    /// </summary>
    /// <param name="mayTake">Whether the frames are still spare when the picture is ready to be taken.</param>
    public static void DevelopAhead(Sprite? sprite, Func<bool> mayTake)
    {
        if (!Workers.Lockstep && sprite?.Texture is { } texture && ahead.TryGetValue(texture, out var start))
            start(mayTake);
    }

    /// <summary>
    /// A loose tree seen along +z, fitted to the picture; turn its root to choose the angle. With no window open,
    /// the picture is clear.
    /// </summary>
    /// <param name="frame">The part of the model's xy plane to show, in place of all of it.</param>
    public static Pixels Take(Node model, int side, Rect? frame = null)
    {
        List<Renderer> renderers = [.. Shown(model)];
        Vector3[] points = [.. renderers.SelectMany(Outline)];
        if (!Graphics.IsAvailable || points.Length == 0)
            return new Pixels(side, side);

        var bounds = Bounds.Of(points);
        var shown = frame ?? bounds.Rect;
        float width = Math.Max(shown.Width, shown.Height) * (frame is null ? Margin : 1);
        var eye = Matrix4x4.CreateTranslation(shown.Center.WithZ(bounds.Min.Z - width));
        var projection = Matrix4x4.CreateOrthographicLeftHanded(width, width, 0, bounds.Size.Z + 2 * width);
        using var target = new RenderTexture(side, side);
        Graphics.Render(renderers, new View(eye, projection, target.Size, Lighting.Default), target);
        return target.ReadPixels();
    }

    static Pixels Blank(int side) => blanks.GetValueOrDefault(side) ?? (blanks[side] = new Pixels(side, side));

    static IEnumerable<Renderer> Shown(Node node) =>
        node
            .Components.OfType<Renderer>()
            .Where(renderer => renderer is { Enabled: true } and (MeshRenderer or SpriteRenderer))
            .Concat(node.Children.Where(child => child.ActiveSelf).SelectMany(Shown));

    static IEnumerable<Vector3> Outline(Renderer renderer) =>
        renderer is MeshRenderer mesh
            ? mesh.Shape?.Positions.Select(renderer.Node.ToWorld) ?? []
            : [renderer.Bounds.Min, renderer.Bounds.Max];
}
