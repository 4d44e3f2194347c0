namespace SteadyHand.Game.Salon;

/// <summary>A place on a guest that can be worked on.</summary>
public abstract class BaseGuestPos : Component
{
    public virtual void Init() { }
}
