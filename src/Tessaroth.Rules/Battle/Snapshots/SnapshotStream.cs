using System.Runtime.CompilerServices;

namespace Tessaroth.Rules.Battle;

/// <summary>
/// Moves values into or out of a snapshot, so that one description of the layout serves both directions.
/// Every value travels as a variable-length integer.
/// </summary>
abstract class SnapshotStream
{
    const int MaxListLength = 20_000;

    public abstract bool IsReading { get; }

    public abstract void Long(ref long value);

    /// <summary>Rejects what is being read unless the condition holds.</summary>
    public void Require(bool condition, string fault)
    {
        if (IsReading && !condition)
            throw new InvalidDataException($"The battle snapshot has {fault}.");
    }

    public void Int(ref int value, int min = int.MinValue, int max = int.MaxValue)
    {
        long wide = value;
        Long(ref wide);
        Require(wide >= min && wide <= max, "a number out of range");
        value = (int)wide;
    }

    public void UInt(ref uint value) => Int(ref Unsafe.As<uint, int>(ref value));

    public void Bool(ref bool value) => value = Pass(value ? 1 : 0, 0, 1) == 1;

    public void Float(ref float value)
    {
        Int(ref Unsafe.As<float, int>(ref value));
        Require(float.IsFinite(value), "a fraction that is not finite");
    }

    public void Enum<T>(ref T value) where T : struct, Enum
    {
        value = Unsafe.BitCast<int, T>(Pass(Unsafe.BitCast<T, int>(value)));
        Require(System.Enum.IsDefined(value), "an unknown kind");
    }

    /// <summary>Writes the value and returns it, or returns the one read in its place.</summary>
    public int Pass(int value, int min = int.MinValue, int max = int.MaxValue)
    {
        Int(ref value, min, max);
        return value;
    }

    public long Pass(long value)
    {
        Long(ref value);
        return value;
    }

    public bool Pass(bool value)
    {
        Bool(ref value);
        return value;
    }

    public string Pass(string text)
    {
        List<char> characters = [.. text];
        List(characters, character => (char)Pass(character, char.MinValue, char.MaxValue), blank: () => ' ');
        return new string([.. characters]);
    }

    public void Ints(Span<int> values)
    {
        foreach (ref var value in values)
            Int(ref value);
    }

    /// <param name="pass">Moves one item and returns it.</param>
    /// <param name="blank">What <paramref name="pass"/> is given to fill when reading.</param>
    public void List<T>(List<T> list, Func<T, T> pass, Func<T> blank)
    {
        var count = Pass(list.Count, 0, MaxListLength);
        if (!IsReading)
        {
            list.ForEach(item => pass(item));
            return;
        }

        list.Clear();
        while (list.Count < count)
            list.Add(pass(blank()));
    }

    /// <summary>A list of objects that are filled in place.</summary>
    public void Objects<T>(List<T> list, Action<T> move) where T : class, new() => List(
        list,
        item =>
        {
            move(item);
            return item;
        },
        () => new T());
}
