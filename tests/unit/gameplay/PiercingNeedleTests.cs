namespace SteadyHand.Tests;

public sealed class PiercingNeedleTests : LevelTest
{
    [Theory]
    [InlineData(DIRECTION_PIERCING.Hor)]
    [InlineData(DIRECTION_PIERCING.Ver)]
    public void OnlyRubbingDrivesTheNeedleAndNeverFasterThanItsTopSpeed(DIRECTION_PIERCING direction)
    {
        Start(Heart);
        var needle = Catalogue.GetInstanceOfAnimPiercing();
        needle.Play(direction, new Node());
        needle.StartShowPiercing();

        Rub(frames: 20, reach: 300);
        Assert.Equal(250, needle.speed);

        Rub(frames: 120, reach: 0);
        Assert.Equal((0, true), (needle.speed, needle.IsMove));

        Rub(frames: 30, reach: 300);
        Assert.False(needle.IsMove);
        Assert.False(AudioAssistant.Instance.GetGunSource.IsPlaying);

        void Rub(int frames, float reach)
        {
            for (int i = 0; i < frames; i++)
            {
                Input.MoveTo(new(100 + i % 2 * reach, 400));
                Frames();
                needle.Drag();
            }
        }
    }
}
