/*
 * Edits a line of text that a label shows. While enabled it listens to Stage.InputArrived, but
 * Read ignores input until a click sets IsEditing. Edits go through Text, which updates the label
 * and raises Changed.
 */
namespace SteadyHand.Engine;

/// <summary>One line of typing. A click starts it; Enter, Escape or a click elsewhere ends it.</summary>
public sealed class TextInput(Label label, Node? placeholder = null) : Control, IClickHandler
{
    const float BlinkSeconds = 1;

    public event Action<string>? Changed;
    public event Action<string>? Submitted;

    public int MaxLength { get; set; } = 200;
    public bool IsEditing { get; private set; }

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            label.Text = field = value;
            Changed?.Invoke(value);
        }
    } = "";

    public void OnClick() => IsEditing |= CanInteract;

    protected override void OnEnable()
    {
        label.ReadsMarkup = false;
        Stage.InputArrived += Read;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stage.InputArrived -= Read;
        // Disabling ends the edit without raising Submitted; the text typed so far stays.
        IsEditing = false;
    }

    protected override void OnLateUpdate()
    {
        label.ShowsCaret = IsEditing && Clock.UnscaledTime % BlinkSeconds < BlinkSeconds / 2;
        placeholder?.SetActive(Text == "" && !IsEditing);
    }

    void Read()
    {
        if (!IsEditing)
            return;
        foreach (char typed in Input.Typed)
        {
            // A character stored as a surrogate pair loses both halves, so a letter plus an emoji
            // goes from length 3 to 1. On empty text, backspace falls through and is dropped as a
            // control character.
            if (typed == '\b' && Text != "")
                Text = Text[..^(char.IsLowSurrogate(Text[^1]) && Text.Length > 1 ? 2 : 1)];
            else if (!char.IsControl(typed) && Text.Length < MaxLength)
                Text += typed;
        }
        // Tested after the loop, so characters arriving together with Enter are in the submitted
        // text.
        if (Input.Typed.Contains('\n') || Input.BackPressed || Input.WentDown && !IsHovered)
        {
            Input.TakeBack();
            IsEditing = false;
            Submitted?.Invoke(Text);
        }
    }
}
