namespace SteadyHand.Game.Ui;

public record struct Int2(int x, int y)
{
    public static readonly Int2 zero = default;

    public readonly bool isZero => IsEqual(0, 0);

    public void SetToZero() => this = zero;

    /// <summary>Above <see cref="x"/>, and up to <see cref="y"/>.</summary>
    public readonly bool IsValueInside(int v) => x < v && v <= y;

    public readonly bool IsEqual(int x, int y) => this.x == x && this.y == y;
}
