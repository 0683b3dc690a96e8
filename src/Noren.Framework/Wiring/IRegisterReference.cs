/*
 * Contracts through which a unit receives its references, in forms that take from none to six
 * arguments. The type arguments state what the unit depends on, and the compiler checks what is
 * passed.
 */
namespace Interfaces;

/// <summary>The first pass of wiring: every unit is handed its references before any of them is initialised.</summary>
public interface IRegisterReference
{
    void RegisterReference();
}

public interface IRegisterReference<in T1>
{
    void RegisterReference(T1 first);
}

public interface IRegisterReference<in T1, in T2>
{
    void RegisterReference(T1 first, T2 second);
}

public interface IRegisterReference<in T1, in T2, in T3>
{
    void RegisterReference(T1 first, T2 second, T3 third);
}

public interface IRegisterReference<in T1, in T2, in T3, in T4>
{
    void RegisterReference(T1 first, T2 second, T3 third, T4 fourth);
}

public interface IRegisterReference<in T1, in T2, in T3, in T4, in T5>
{
    void RegisterReference(T1 first, T2 second, T3 third, T4 fourth, T5 fifth);
}

/// <summary>
/// The generic forms are separate types that do not inherit from each other, so code looking for
/// one of them will not find an implementer of another.
/// </summary>
public interface IRegisterReference<in T1, in T2, in T3, in T4, in T5, in T6>
{
    void RegisterReference(T1 first, T2 second, T3 third, T4 fourth, T5 fifth, T6 sixth);
}
