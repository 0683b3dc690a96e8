/*
 * Contracts for a unit's initialisation, in forms that take from none to five arguments, so a
 * unit's type states what it must be given.
 */
namespace Interfaces;

/// <summary>The second pass of wiring, after every <see cref="IRegisterReference"/>.</summary>
public interface IInitializable
{
    void Initialize();
}

/// <summary>
/// Being contravariant, an implementer for a base class also serves where a derived class is asked
/// for.
/// </summary>
public interface IInitializable<in T1>
{
    void Initialize(T1 first);
}

public interface IInitializable<in T1, in T2>
{
    void Initialize(T1 first, T2 second);
}

public interface IInitializable<in T1, in T2, in T3>
{
    void Initialize(T1 first, T2 second, T3 third);
}

public interface IInitializable<in T1, in T2, in T3, in T4>
{
    void Initialize(T1 first, T2 second, T3 third, T4 fourth);
}

public interface IInitializable<in T1, in T2, in T3, in T4, in T5>
{
    void Initialize(T1 first, T2 second, T3 third, T4 fourth, T5 fifth);
}
