namespace Orvanta.Utils;

/// <summary>A value that announces its changes.</summary>
public sealed class Observable<T>(T _initial)
{
    public event Action<T>? OnValueChanged;

    public T Value
    {
        get;
        set
        {
            if (EqualityComparer<T>.Default.Equals(field, value)) return;

            field = value;
            OnValueChanged?.Invoke(value);
        }
    } = _initial;

    public static implicit operator Observable<T>(T _value) => new(_value);
}
