namespace SteadyHand.Game.Core;

/// <summary>The names of the uniforms that more than one class sets.</summary>
public static class ShaderProperties
{
    public const string SideTex = "_SideText";
    public const string MaskSpecialColor = "_mask";
    public const string ColorSpecialColor = "_Color0";
}
