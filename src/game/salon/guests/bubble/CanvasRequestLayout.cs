/*
 * Builds the node tree of the bubble and fills the fields of its CanvasRequest along the way.
 * Inside the tree lengths are pixels of the artwork, and the root scales them down to the room.
 * The root holds the place and scale, the node below it floats, and content keeps the offset from
 * the tail, so the three movements do not overwrite each other. WrongTattoo adds the clips that
 * CanvasRequest later plays by name.
 */
namespace SteadyHand.Game.Salon;

/// <summary>The bubble hangs in the room beside the guest's head. Its origin is the tip of its tail.</summary>
static class CanvasRequestLayout
{
    /// <summary>
    /// A picture 196 pixels wide comes out about 0.07 units wide in the parent's space.
    /// </summary>
    const float UnitsPerPixel = 0.00036f;
    const float PictureSide = 196;

    static readonly Vector3 Tip = new(0.03f, 0.285f, -0.07f);
    /// <summary>
    /// In pixels from the tip of the tail, unlike Tip, which is in the parent's units.
    /// </summary>
    static readonly Vector3 Middle = new(92, 190, 0);

    /// <param name="botchedPictures">How many old tattoos there are to cross out, one clip each.</param>
    public static Node Build(bool isGacha, int botchedPictures)
    {
        var bubble = new CanvasRequest();
        string[] looks = isGacha ? ["bubble", "bubble-rare", "bubble-epic"] : ["bubble"];
        // The order has to match the numbers of ShopItemRarity, because SetRarityCanvas compares
        // the index with them. Only the plain bubble starts switched on.
        bubble.allBubbleObjectGachaMode = [.. looks.Select((look, i) => Art(look, 0).At(0, -22).SetActive(i == 0))];
        bubble.objGachaBonus = Art("badge", 5)
            .At(-118, 112)
            .SetActive(false)
            .With(bubble.objTicket = Art("ticket", 6), bubble.objDecor = Art("armchair", 6));
        bubble.objBonus = Art("bonus", 5)
            .At(20, -128)
            .SetActive(false)
            .With(
                new Node("txtBonus")
                    .At(24, 2)
                    .With(new Sign(bubble.txtBonus = BonusText(), new(124, 56)) { SortingOrder = 6 })
            );
        // The line picture starts switched off, which makes imgRequest the current image until
        // SetRequestImage says otherwise.
        var content = new Node("content")
            .At(Middle)
            .With(bubble.allBubbleObjectGachaMode)
            .With(
                Picture("imgSideLevel", 1, out bubble.imgSideLevel).SetActive(false),
                Picture("imgRequest", 2, out bubble.imgRequest),
                Picture("imgLineRequest", 2, out bubble.imgLineRequest).SetActive(false),
                WrongTattoo(bubble, botchedPictures).SetActive(false),
                bubble.objGachaBonus,
                bubble.objBonus
            );
        var floating = new Node("bubble").With(content);
        // As t goes from 0 to 1 the sine and cosine make one whole turn, so the loop closes
        // without a jump. At 0.25 the bubble is 5 pixels up and level; at 0 it is at rest height
        // and tilted by 1.2 degrees.
        floating.Add(
            new Animator(
                new Clip(
                    "Float",
                    3.2f,
                    t => floating.At(0, 5 * float.SinPi(2 * t)).Turned(0, 0, 1.2f * float.CosPi(2 * t))
                )
                {
                    Loops = true,
                }
            )
        );
        return new Node("canvasRequest")
            .At(Tip)
            .Scaled(UnitsPerPixel)
            .With(bubble)
            .With(new SortingGroup { SortingOrder = 1 })
            .With(floating);
    }

    static Label BonusText() =>
        new()
        {
            FontSize = 48,
            Outline = 0.11f,
            OutlineColor = Palette.Ink,
        };

    /// <summary>The botched tattoo squirms, is crossed out, and spins away to make room for the new one.</summary>
    static Node WrongTattoo(CanvasRequest bubble, int pictures)
    {
        var botched = Picture("imgBad", 3, out var picture);
        var cross = Art("cross", 4).At(62, -58);
        // At least one clip is made even for no pictures, so that the list is never empty for
        // PlayWrongTattoo. The names count from 1 and the index from 0: with 3 pictures, index 0
        // plays wrong_1 and index 2 plays wrong_3.
        bubble.allAnimWrong = [.. Enumerable.Range(1, Math.Max(1, pictures)).Select(number => $"wrong_{number}")];
        bubble.skeletonGraphicBad = new Figure([
            .. bubble.allAnimWrong.Select(
                (name, index) => new Clip(name, CanvasRequest.WrongTattooSeconds, t => Squirm(index, t))
            ),
            new Clip(CanvasRequest.newTattooAnim, 0.45f, SpinAway),
        ]);
        return new Node("skeletonGraphicBad").With(botched, cross).With(bubble.skeletonGraphicBad);

        void Squirm(int index, float t)
        {
            picture.Sprite = ResourceManager.Instance.GetBadTattooByIndex(index);
            botched.Scaled(Clip.Keys(t * 5, 0, 1.1f, 1)).Turned(0, 0, 7 * float.SinPi(t * 9));
            // The keys of the cross begin only when t reaches a third, after the tattoo has
            // started to pop up.
            cross.Scaled(Clip.Keys(t * 6 - 2, 0, 1.35f, 1));
        }

        // At t = 0.5 the tattoo is at 0.75 of its size and turned by 75 degrees, and the cross is
        // at half; both are gone at 1. Squirm sets scale and turn anew, so the next round starts
        // clean.
        void SpinAway(float t)
        {
            botched.Scaled(1 - t * t).Turned(0, 0, 300 * t * t);
            cross.Scaled(1 - t);
        }
    }

    static Node Picture(string name, int order, out SpriteRenderer picture) =>
        new Node(name).With(new SpriteRenderer { Size = new(PictureSide), SortingOrder = order }, out picture);

    /// <summary>
    /// One pixel to the unit keeps the artwork in the same measure as the offsets in Build.
    /// </summary>
    static Node Art(string name, int order) =>
        new Node(name).With(
            new SpriteRenderer(Sprite.Load($"guests/{name}") with { PixelsPerUnit = 1 }) { SortingOrder = order }
        );
}
