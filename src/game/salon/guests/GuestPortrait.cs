/*
 * Takes pictures of guests and keeps each one by guest, framing, eyes and mouth, for as long as
 * the game runs. Of hands back a sprite at once; Develop has the model built on a worker, poses a
 * rig and then fills the pixels of the same texture. Take does the framing for any rig it is
 * given.
 */
namespace SteadyHand.Game.Salon;

/// <summary>Pictures of guests for the interface.</summary>
public static class GuestPortrait
{
    const int Side = 512;

    static readonly Dictionary<(int, Framing, Eyes, Mouth), Sprite> taken = [];

    public enum Framing
    {
        Head,
        Bust,
        Whole,
    }

    /// <summary>A square sprite. It is clear for a moment, while the guest is modelled, so ask for it early.</summary>
    public static Sprite Of(
        int guestIndex,
        Framing framing = Framing.Bust,
        Eyes eyes = Eyes.Open,
        Mouth mouth = Mouth.Grin
    )
    {
        if (taken.TryGetValue((guestIndex, framing, eyes, mouth), out var known))
            return known;
        var texture = new Texture(Side, Side) { Mipmaps = true };
        var look = GuestTemplate.All[guestIndex];
        // With no graphics the sprite is still made and kept, but stays clear.
        if (Graphics.IsAvailable)
            Develop();
        // Stored while Develop may still be waiting for the worker, so a second request in the
        // meantime gets the same sprite and models nothing twice.
        return taken[(guestIndex, framing, eyes, mouth)] = new Sprite(texture);

        async void Develop()
        {
            var rig = new GuestRig(await Workers.Run(() => new GuestModel(look)));
            if (framing == Framing.Whole)
                rig.Stance.Wave(0, 1).HandOnHip(-1);
            rig.Stance.Face(eyes, mouth);
            texture.Pixels = Take(rig, framing, Side);
        }
    }

    internal static Pixels Take(GuestRig rig, Framing framing, int side)
    {
        rig.Snap();
        rig.Node.Turned(4, 174, 0);
        // Read after the turn above, which moves the head and with it the centre of the picture.
        var head = rig.HeadCentre.Position.XY();
        return ModelPicture.Take(
            rig.Node,
            side,
            framing switch
            {
                Framing.Head => Rect.Around(head + new Vector2(0, 0.08f), new(0.92f)),
                Framing.Bust => Rect.Around(head + new Vector2(0, -0.04f), new(1.12f)),
                _ => Rect.Around(new(0, 0.93f), new(2.04f)),
            }
        );
    }
}
