/*
 * Holds the single set of options that the console shows, and the ones that tune the drawing
 * steps. OnStartup hands Current to the console, whose fields then read and write static values of
 * the step classes through these properties. A setter refuses a value by throwing a
 * FormatException, which the console turns into a message.
 */
using System.ComponentModel;

namespace SteadyHand.Game.Debugging;

/// <summary>What testers can change from the console. Values live in memory only, and are gone at the next launch.</summary>
public sealed partial class SROptions : INotifyPropertyChanged
{
    public event PropertyChangedEventHandler? PropertyChanged;

    public static SROptions Current { get; } = new();

    [Category("PenSpeed"), DisplayName("Change Pen Speed"), Sort(2)]
    public float penSpeed
    {
        get => DrawingStepAction.speedMoving;
        // The check runs before the assignment, so a refused speed, such as 0 or -1, leaves the
        // old one in force.
        set => DrawingStepAction.speedMoving = AboveZero(value);
    }

    [Category("PenSpeed"), DisplayName("Change Coloring Pen Speed"), Sort(2)]
    public float ColoringPen
    {
        get => BaseColoringStepAction.speedMoving;
        set => BaseColoringStepAction.speedMoving = AboveZero(value);
    }

    [Category("PerfectRAnge"), DisplayName("Change perfect radius"), Sort(2)]
    public float perfectRadius
    {
        get => DrawingStepAction.radiusPerfectRange;
        set => DrawingStepAction.radiusPerfectRange = AboveZero(value);
    }

    /// <summary>
    /// Having no setter makes the field read-only in the console.
    /// </summary>
    [Category("FirebaseKey"), Sort(1)]
    public string getInstanceKey =>
        GameManager.firebaseInstanceTokenId is "" ? "Not Get Yet!, please retry" : GameManager.firebaseInstanceTokenId;

    /// <summary>
    /// It may be called before each opening, since Register ignores a container that it already
    /// has.
    /// </summary>
    public static void OnStartup() => DebugConsole.Register(Current);

    /// <summary>At zero the step could never be finished.</summary>
    static float AboveZero(float value) => value > 0 ? value : throw new FormatException("It must be above zero.");

    void OnPropertyChanged(string name) => PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(name));
}
