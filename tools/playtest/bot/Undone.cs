namespace SteadyHand.Playtest;

/// <summary>The bot's eyes: where on the skin a tool is still needed.</summary>
static class Undone
{
    public static Vector2? Nearest(RubbingStepAction step, Vector2 from)
    {
        if (step is ShavingHairStepAction)
            return Board
                .Instance.getHairyBoard.Hairs.MinBy(hair => Vector2.Distance(hair.Node.Position.XY(), from))
                ?.Node.Position.XY();
        var toFill = (step as BaseColoringStepAction)?.Region.Mask;
        return NearestTexel(toFill, from, stride: 8) ?? NearestTexel(toFill, from, stride: 1);
    }

    /// <param name="toFill">The region that needs ink; without one, it is the ink that has to go.</param>
    static Vector2? NearestTexel(PaintMask? toFill, Vector2 from, int stride)
    {
        var layer = Board.Instance.colorTexture;
        int side = layer.Pixels.Width;
        var (nearest, shortest) = ((Vector2?)null, float.MaxValue);
        for (int y = 0; y < side; y += stride)
        for (int x = 0; x < side; x += stride)
        {
            uint ink = layer.Pixels.Data[y * side + x] >> 24;
            if (toFill is null ? ink < 32 : toFill[x, y] < 250 || ink > 230)
                continue;
            var point = (new Vector2(x + 0.5f, y + 0.5f) / side - new Vector2(0.5f)) * layer.WorldSize;
            if (Vector2.Distance(point, from) is > 0.1f and var distance && distance < shortest)
                (nearest, shortest) = (point, distance);
        }
        return nearest;
    }
}
