/*
 * Plays a piercing level one gesture at a time. Each call of WorkOnPiercing reads the level's
 * current step, chooses the gesture for it and plays it to the end through the driver, so the next
 * call starts from a fresh look at the step. Spots on the guest are world points, and the game
 * camera turns them into points for the pointer. A careful bot goes for the spot or jewel asked
 * for, the others for a wrong one.
 */
namespace SteadyHand.Playtest;

// A piercing does not hurt, so a rough player is only a sloppy one here.
sealed partial class Bot
{
    const float CarrySeconds = 0.5f;

    /// <summary>One try at the ad for a jewel is enough: there may be none to watch.</summary>
    bool hasAskedForJewelAd;

    static List<GuestPiercingPos> Spots => RoomManager.Instance.currentGuest!.allPiercingPos;

    void WorkOnPiercing()
    {
        // A step that fits no case, such as a blocked positioning, gets no input, and the bot
        // looks again on a later frame.
        switch (LevelManager.Instance.currentBaseLevel?.currentStep)
        {
            case PositioningStepAction { blockPlay: false, Suggested: { } wanted } step:
                CarryToolTo(
                    manner == Manner.Careful
                        ? wanted
                        : Spots.First(spot => spot.Step == PIERCING_STEP.Position && !step.IsAskedFor(spot))
                );
                break;
            // This has to come before the general piercing case, which would also match when play
            // is not blocked and would carry the tool instead.
            case PiercingStepAction { isRemoteAnimPiercing: true }:
                RubNeedleThrough();
                break;
            case PiercingStepAction { blockPlay: false }:
                CarryToolTo(SpotAt(PIERCING_STEP.Piercing));
                break;
            case WearingStepAction { blockPlay: false }:
                FitJewel();
                break;
        }
    }

    static Vector2 OnScreen(Vector2 point) =>
        GameplayCameraManager.Instance.GameCamera.WorldToScreen(point.WithZ(0)).XY();

    static GuestPiercingPos SpotAt(PIERCING_STEP step) => Spots.First(spot => spot.Step == step);

    void CarryToolTo(GuestPiercingPos spot)
    {
        // A look at the hint, in which the tool comes to rest.
        driver.Wait(CarrySeconds);
        driver.Press(OnScreen(Pen.instance.Position));
        driver.Move(OnScreen(spot.Node.Position.XY()), CarrySeconds);
        driver.Wait(0.2f);
        driver.Release();
    }

    void RubNeedleThrough()
    {
        driver.Press(Driver.InWindow(0.4f, 0.6f));
        driver.Move(Driver.InWindow(0.6f, 0.6f), 0.2f);
        driver.Move(Driver.InWindow(0.4f, 0.6f), 0.2f);
        driver.Release();
    }

    void FitJewel()
    {
        driver.Wait(CarrySeconds);
        var tray = GameManager.Instance.ingameUI.objSpecialMode.ObjTakeToolPiercing;
        var wanted = tray._listsItemProgress[tray.targetPiercing];
        // The flag lets the next call get past this branch: if the ad has not freed the jewel by
        // then, another one is fitted.
        if (manner == Manner.Careful && wanted.imgAds.ActiveSelf && !hasAskedForJewelAd)
        {
            hasAskedForJewelAd = true;
            driver.Tap(wanted.Node);
            driver.Wait(CarrySeconds);
            return;
        }

        hasAskedForJewelAd = false;
        var cell =
            manner == Manner.Careful && !wanted.imgAds.ActiveSelf
                ? wanted
                : tray._listsItemProgress.First(other => other != wanted);
        driver.Press(Targets.Center(cell.Node));
        // The jewel rides a unit above the finger.
        driver.Move(OnScreen(SpotAt(PIERCING_STEP.WearEarring).Node.Position.XY() - Vector2.UnitY), 2 * CarrySeconds);
        driver.Wait(0.2f);
        driver.Release();
    }
}
