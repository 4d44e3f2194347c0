/*
 * Prepares and removes the foam in either style. SpawnFoamBoard makes a fresh layer for the new
 * style and aims the soap and clearing brushes at it, while the old style keeps using one lasting
 * layer. FoamLayer gives whichever is in use, and ClearFoamBoard wipes the lasting layer and
 * destroys the fresh one.
 */
namespace SteadyHand.Game.Gameplay;

// The new foam is a coarse layer that a shader turns into bubbles; the old one is stamped puffs and needs no shader.
public sealed partial class Board
{
    const float FoamSize = 14;

    public readonly PaintableTexture oldFoarmTexture = new(2 * Side, FoamSize) { SortingOrder = SkinOrder.Foam };

    public readonly DecalBrush penSoap = new() { Picture = Sprite.Glow.Texture!.Pixels, Radius = 1.55f };
    public readonly SphereBrush penClearSoap = new()
    {
        Color = Color.Clear,
        Radius = 1.5f,
        Hardness = 1.6f,
    };
    public readonly DecalBrush penOldSoap = new()
    {
        Picture = FoamPictures.Puff,
        Pattern = FoamPictures.Tiles.Value[0].Pixels,
        Radius = 1.3f,
    };

    readonly Texture[] allFoarmBoardTexture = FoamPictures.Tiles.Value;
    PaintableTexture? tempBoardSoap;

    /// <summary>The layer that the foam is sprayed on, in either style.</summary>
    public PaintableTexture? FoamLayer => PolishingStepAction.isOldStyle ? oldFoarmTexture : tempBoardSoap;

    public void SpawnFoamBoard()
    {
        // Both styles drop the colour layer's mask, hence before the early return.
        ClearLocalMask();
        if (PolishingStepAction.isOldStyle)
            return;
        // Call ClearFoamBoard before spawning again: the field holds only the latest layer, and an
        // earlier one's node would stay in the tree.
        tempBoardSoap = new(Side / 2, FoamSize)
        {
            Material = new Material(SkinMaterials.Foam),
            SortingOrder = SkinOrder.Foam,
            Masking = Masking.Inside,
            Mask = bareSkin,
        };
        Node.Add(new Node("Foam").With(tempBoardSoap));
        penSoap.Target = penClearSoap.Target = tempBoardSoap;
        RandomTempBoardSoapTexture();
    }

    public void RandomTempBoardSoapTexture() =>
        tempBoardSoap?.Material!.Set("_Bubbles", Chance.Pick(allFoarmBoardTexture));

    public void SetToggleTempBoard() => tempBoardSoap?.Enabled = !tempBoardSoap.Enabled;

    public void ClearFoamBoard()
    {
        Clear(oldFoarmTexture);
        tempBoardSoap?.Node.Destroy();
        // The brushes let go together with the field, or they would still aim at a destroyed
        // layer.
        penSoap.Target = penClearSoap.Target = tempBoardSoap = null;
    }
}
