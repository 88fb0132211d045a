namespace Whiteline.Game.Menu;

/// <summary>A row of stages that are won one after another. It opens on the furthest one that the player has reached.</summary>
public abstract class StageList : Component
{
    public required StageTile[] tiles;
    public required ScrollArea scroll;
    public required Label numberTxt;
    public required Button playButton;

    /// <summary>Stands in for the play button under a stage that is still closed.</summary>
    public required SceneObject lockedNote;

    /// <summary>The entry whose details are on show, open or not.</summary>
    public int Shown { get; private set; }

    /// <summary>The entry that the play button rides.</summary>
    public int Selected => IsOpen(Shown) ? Shown : Frontier;

    /// <summary>The entry after the highest one won.</summary>
    public int Frontier => Enumerable.Range(1, tiles.Length - 1).LastOrDefault(entry => IsWon(entry - 1));

    protected virtual bool ShowsWins => true;

    public virtual bool IsOpen(int entry) => entry == 0 || IsWon(entry - 1);

    public void Show(int entry)
    {
        Shown = entry;
        for (var i = 0; i < tiles.Length; i++) tiles[i].Show(IsOpen(i), ShowsWins && IsWon(i), chosen: i == entry);
        numberTxt.Show($"{entry + 1}");
        (playButton.Active, lockedNote.Active) = (IsOpen(entry), !IsOpen(entry));
        Describe(entry);
    }

    public void Step(int direction) => ShowAndCentre(Math.Clamp(Shown + direction, 0, tiles.Length - 1));

    protected override void OnEnabled() => ShowAndCentre(Frontier);

    protected abstract bool IsWon(int entry);

    protected abstract void Describe(int entry);

    private void ShowAndCentre(int entry)
    {
        Show(entry);
        scroll.CentreOn(tiles[entry].Object);
    }
}
