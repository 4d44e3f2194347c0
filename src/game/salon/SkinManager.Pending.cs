/*
 * Accepts a skin's visibility and tone, and changes nothing with either.
 */
namespace SteadyHand.Game.Salon;

public sealed partial class SkinManager : SingletonMonoBehavior<SkinManager>
{
    public void SetEnableStateSkin(bool isShown) { }

    public void ApplySkin(Color tone) { }
}
