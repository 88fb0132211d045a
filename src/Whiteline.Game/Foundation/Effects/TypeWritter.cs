namespace Whiteline.Game.Foundation;

/// <summary>Types its label out letter by letter, with the sound of its object's source.</summary>
public sealed class TypeWritter : Component
{
    private const float SecondsPerLetter = 0.05f;

    private string story = "";

    private Label txt => field ??= Object.Get<Label>();

    protected override void OnCreate()
    {
        story = txt.Text;
        Run(PlayText());
    }

    // Switching the object off ends the typing, and the text must not come back cut short.
    protected override void OnDisabled() => txt.Text = story;

    private IEnumerable<Wait> PlayText()
    {
        var keystroke = Object.Find<SoundSource>();
        for (var typed = 1; typed <= story.Length; typed++)
        {
            txt.Show(story.AsSpan(0, typed));
            keystroke?.Play();
            yield return Wait.Seconds(SecondsPerLetter);
        }
    }
}
