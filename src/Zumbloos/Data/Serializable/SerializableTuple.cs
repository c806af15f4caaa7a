namespace Zumbloos.Data.Serializable;

/// <summary>An immutable pair in a table.</summary>
public abstract record SerializableTuple<T1, T2>(T1 Item1, T2 Item2);
