namespace Norvell.Tivora.Zubbits;

/// <summary>A value seen through transformations, lowest priority first, which leave the value itself alone.</summary>
sealed class LensedValue<T>(T value)
{
    readonly List<Lens<T>> lenses = [];

    public LensToken AddLens(Lens<T> lens)
    {
        lenses.Add(lens);
        return new(() => lenses.Remove(lens));
    }

    public T GetValue() => lenses.OrderBy(lens => lens.priority)
        .Aggregate(value is ICloneable original ? (T)original.Clone() : value, (seen, lens) => lens.transformation(seen));
}

/// <summary>One transformation of a <see cref="LensedValue{T}"/>.</summary>
sealed class Lens<T>(int priority, Func<T, T> transformation)
{
    public int priority { get; } = priority;
    public Func<T, T> transformation { get; } = transformation;
}

/// <summary>Takes its lens out again.</summary>
sealed class LensToken(Action action)
{
    public void Remove() => action();
}
