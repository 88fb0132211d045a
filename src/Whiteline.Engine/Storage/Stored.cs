using System.Globalization;
using System.Runtime.CompilerServices;

namespace Whiteline.Engine.Storage;

/// <summary>
/// A key of the <see cref="Store"/> with the values that make sense for it. A stored value of another type, or one
/// that makes no sense, counts as missing: a damaged save loses that value and nothing else.
/// </summary>
public abstract class Stored<T>(string key, T fallback)
{
    public string Key => key;
    public bool Exists => TryRead(out _);

    public T Value { get => Or(fallback); set => Write(value); }

    public T Or(T whenMissing) => TryRead(out var value) ? value : whenMissing;

    public void SetIfMissing(T value)
    {
        if (!Exists) Write(value);
    }

    protected abstract bool TryRead(out T value);

    protected abstract void Write(T value);
}

/// <summary>A whole number. Writes are held to its range.</summary>
public sealed class StoredInt(string key, int fallback = 0, int min = 0, int max = 1_000_000_000) : Stored<int>(key, fallback)
{
    protected override bool TryRead(out int value) => Store.Current.Ints.TryGetValue(Key, out value) && IsInRange(value);

    protected override void Write(int value)
    {
        if (!IsInRange(value)) Store.Current.ReportOutOfRange(Key, value);
        Store.Current.Write(Store.Current.Ints, Key, Math.Clamp(value, min, max));
    }

    private bool IsInRange(int value) => value >= min && value <= max;
}

/// <summary>Yes or no, stored as 1 or 0.</summary>
public sealed class StoredFlag(string key) : Stored<bool>(key, false)
{
    protected override bool TryRead(out bool value)
    {
        var found = Store.Current.Ints.TryGetValue(Key, out var number);
        value = number == 1;
        return found && number is 0 or 1;
    }

    protected override void Write(bool value) => Store.Current.Write(Store.Current.Ints, Key, value ? 1 : 0);
}

/// <summary>A choice, stored as its number.</summary>
public sealed class StoredChoice<T>(string key, T fallback = default) : Stored<T>(key, fallback) where T : struct, Enum
{
    protected override bool TryRead(out T value)
    {
        var found = Store.Current.Ints.TryGetValue(Key, out var number);
        value = Unsafe.BitCast<int, T>(number);
        return found && Enum.IsDefined(value);
    }

    protected override void Write(T value) => Store.Current.Write(Store.Current.Ints, Key, Unsafe.BitCast<T, int>(value));
}

/// <summary>A real number. Writes are held to its range.</summary>
public sealed class StoredFloat(string key, float fallback = 0f, float min = 0f, float max = 1e9f) : Stored<float>(key, fallback)
{
    protected override bool TryRead(out float value) => Store.Current.Floats.TryGetValue(Key, out value) && IsInRange(value);

    protected override void Write(float value)
    {
        if (!IsInRange(value)) Store.Current.ReportOutOfRange(Key, value);
        if (!float.IsNaN(value)) Store.Current.Write(Store.Current.Floats, Key, Math.Clamp(value, min, max));
    }

    private bool IsInRange(float value) => value >= min && value <= max;
}

public sealed class StoredText(string key, string fallback = "", Func<string, bool>? isValid = null)
    : Stored<string>(key, fallback)
{
    protected override bool TryRead(out string value) =>
        Store.Current.Strings.TryGetValue(Key, out value!) && isValid?.Invoke(value) != false;

    protected override void Write(string value) => Store.Current.Write(Store.Current.Strings, Key, value);
}

/// <summary>
/// A local date and time, stored in a form that no culture changes. Null when missing; writing null does nothing.
/// </summary>
public sealed class StoredDate(string key) : Stored<DateTime?>(key, null)
{
    private const string SortableForm = "s";

    /// <summary>Reads the stored form of a date, or null for text that is not one.</summary>
    public static DateTime? Parse(string? text)
    {
        var parsed = DateTime.TryParseExact(text, SortableForm, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date);

        // A date at either end of the calendar would overflow the first sum made with it.
        return parsed && date.Year is > 1900 and < 9000 ? date : null;
    }

    /// <summary>
    /// The stored date, brought back to the latest if it lies beyond it and stored so. A date ahead of the clock comes of
    /// a clock that was set back, or was once set far ahead, and a wait that is measured from it would last as long.
    /// </summary>
    public DateTime? NoLaterThan(DateTime latest)
    {
        if (Value > latest) Value = latest;
        return Value;
    }

    protected override bool TryRead(out DateTime? value)
    {
        value = Parse(Store.Current.Strings.GetValueOrDefault(Key));
        return value is not null;
    }

    protected override void Write(DateTime? value)
    {
        if (value is not { } date) return;
        Store.Current.Write(Store.Current.Strings, Key, date.ToString(SortableForm, CultureInfo.InvariantCulture));
    }
}
