namespace Orn.UTIL;

/// <summary>A record that carries its own key, which must not change while a container holds it.</summary>
public interface IKeyHint
{
    int _key { get; }
}

/// <summary>Like <see cref="IKeyHint"/>, with a key of any type.</summary>
public interface IKeyHintT<out T>
{
    T _key { get; }
}
