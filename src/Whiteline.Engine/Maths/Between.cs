namespace Whiteline.Engine.Maths;

/// <summary>A number left to chance between two bounds. Write one as <c>(0.5f, 1f)</c>, or as a plain number to fix it.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float Roll(Dice dice) => dice.Float(Min, Max);
}
