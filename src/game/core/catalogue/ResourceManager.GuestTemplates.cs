/*
 * Builds the request canvas and fills the guest lists, keeping seasonal looks apart so that they
 * are not drawn until they are merged in.
 */
namespace SteadyHand.Game.Core;

public sealed partial class ResourceManager
{
    public CanvasRequest GetInstanceCanvasRequest(Node parent) =>
        parent.Add(CanvasRequestLayout.Build(GameManager.isEnableGachaMode)).Require<CanvasRequest>();

    partial void AddGuests()
    {
        allAvaialbleGuest = [.. GuestTemplate.All.Where(look => !look.Seasonal).Select(GuestTemplate.Define)];
        allRefNoelGuest = [.. GuestTemplate.All.Where(look => look.Seasonal).Select(GuestTemplate.Define)];
        TattooMaterials.Rehearse();
    }
}
