namespace Whiteline.Engine.Ui;

/// <summary>One line that the player types. It takes the keyboard when it appears or is clicked.</summary>
public sealed class TextField(Label label) : Control
{
    public const char Backspace = '\b';
    private const int MaxLength = 16;

    public string Text { get; set; } = "";

    /// <summary>Shown faintly while the text is empty. A text that equals it is replaced by the first letter typed.</summary>
    public string Hint { get; init; } = "";

    /// <summary>Blinks after the text, as a child of the label.</summary>
    public Graphic? Caret { get; init; }

    public bool HasFocus => World.Current.Ui.Focus == this;

    protected override void OnEnabled() => World.Current.Ui.Focus = this;

    protected override void OnDisabled()
    {
        if (HasFocus) World.Current.Ui.Focus = null;
    }

    protected override void OnPressed() => World.Current.Ui.Focus = this;

    protected override void OnFrame()
    {
        var showsHint = Text.Length == 0 || Text == Hint;
        label.Text = showsHint ? Hint : Text;
        label.Alpha = showsHint ? 0.4f : 1f;
        Caret?.Enabled = HasFocus && Clock.RealTime % 1f < 0.6f;
        Caret?.LocalPosition = new(showsHint ? label.TextArea.Min.X - 2f : label.TextArea.Max.X + 2f, 0f, 0f);
    }

    internal void Type(char letter)
    {
        if (Text == Hint) Text = "";
        if (letter == Backspace && Text.Length > 0) Text = Text[..^1];
        else if (Text.Length < MaxLength && !char.IsControl(letter) && label.Style.Font.Has(letter)) Text += letter;
    }
}
