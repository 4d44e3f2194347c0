/*
 * Checks which sound loop plays while a tool works and that it stops afterwards. The first test
 * plays the level on until the wanted tool is in hand, then presses and releases; the second
 * drives the piercing needle until it is through. The loops share one AudioSource, so the tests
 * note its clip while it plays and leave the comparison to AssertIsLoopOf at the end.
 */
namespace SteadyHand.Tests;

/// <summary>A tool is heard only while it works: each has its own loop, which only the steps start.</summary>
public sealed class ToolSoundTests : LevelTest
{
    static AudioSource Loop => AudioAssistant.Instance.GetGunSource;

    // csharpier-ignore
    [Theory]
    [InlineData("outline", "", NameLoop.Gun)]
    [InlineData("colour", "", NameLoop.ColorGun)]
    [InlineData("foam", "", NameLoop.Creaming)]
    [InlineData("sponge", "", NameLoop.Clearing)]
    [InlineData("laser", """ "listAllLevelHasRedoStep": "1,2" """, NameLoop.LazerGun)]
    [InlineData("razor", """ "listAllLevelHasShavingStep": "1,2" """, NameLoop.Razor)]
    public void EachToolHumsItsOwnLoopWhileItIsHeldAndNoLonger(string tool, string remote, NameLoop sound)
    {
        Start(Heart, remote);
        // The outline, laser and razor cases skip all of this, because their tool is in hand as
        // soon as the level starts; for the last two the remote settings see to that.
        if (tool is "colour" or "foam" or "sponge")
            GoToColors();
        // Foam comes only after the last region is coloured, so each one is picked, rubbed and
        // confirmed in turn.
        if (tool is "foam" or "sponge")
            while (Level.currentStep is ChooseColoringStepAction)
            {
                Pick();
                RubAndConfirm();
            }
        if (tool is "colour")
            Pick();
        if (tool is "sponge")
        {
            // Rubbing in the foam and confirming it leads on to the sponge.
            RubAndConfirm();
            Assert.IsType<PolishingStepAction>(Level.currentStep);
        }
        Until(() => Pen.instance.IsReady);
        Assert.False(Loop.IsPlaying, $"The {tool} hums before it is held.");

        Press();
        Frames(10);
        Assert.True(Loop.IsPlaying, $"The {tool} is silent while it is held.");
        // Noted while the tool is held, as the source's clip may be another one later.
        var heard = Loop.Clip;

        Release();
        Assert.False(Loop.IsPlaying, $"The {tool} hums on after it is let go.");
        AssertIsLoopOf(sound, heard);
    }

    [Fact]
    public void TheNeedleHumsWhileItIsInTheSkinAndStopsWhenItIsThrough()
    {
        Start(Heart);
        var needle = Catalogue.GetInstanceOfAnimPiercing();
        needle.Play(DIRECTION_PIERCING.Hor, new Node());
        needle.StartShowPiercing();
        Input.Press();

        Assert.True(Loop.IsPlaying);
        var heard = Loop.Clip;
        // The pointer swings between x 100 and 400 until the needle is through; the limit turns a
        // stuck needle into a failure instead of an endless loop.
        for (int i = 0; needle.IsMove; i++)
        {
            Assert.True(i < 1000, "The needle never went through.");
            Input.MoveTo(new(100 + i % 2 * 300, 400));
            Frames();
            needle.Drag();
        }
        Assert.False(Loop.IsPlaying);
        AssertIsLoopOf(NameLoop.Clearing, heard);
    }

    static void AssertIsLoopOf(NameLoop sound, AudioClip? heard)
    {
        // This switches the shared source to the expected loop, so the heard clip has to be read
        // beforehand and this check has to come last.
        AudioAssistant.Instance.ChooseLoopType(sound);
        Assert.Same(Loop.Clip, heard);
    }
}
