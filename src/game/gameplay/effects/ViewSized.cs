namespace SteadyHand.Game.Gameplay;

/// <summary>Grows an effect when the camera draws back for a big tattoo, so that it is no smaller on the screen.</summary>
sealed class ViewSized : Component
{
    protected override void OnLateUpdate()
    {
        var view = GameplayCameraManager.Instance;
        Node.Scaled(Math.Max(1, view.GameCamera.OrthographicSize / view.SizeOf(view.camerDefaultPattern)));
    }
}
