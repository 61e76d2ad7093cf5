/*
 * Groups one to five values into read-only structs. The static class lets the compiler infer the
 * type arguments from the arguments of Create, and the generic structs, told apart by their number
 * of type parameters, hold the values. None of them declares Equals or GetHashCode, so they
 * compare through the versions inherited from ValueType.
 */
namespace Vantor;

/// <summary>Makes value tuples, which compare member by member.</summary>
public static class STuple
{
    public static STuple<T1> Create<T1>(T1 item1) => new(item1);

    public static STuple<T1, T2> Create<T1, T2>(T1 item1, T2 item2) => new(item1, item2);

    public static STuple<T1, T2, T3> Create<T1, T2, T3>(T1 item1, T2 item2, T3 item3) => new(item1, item2, item3);

    public static STuple<T1, T2, T3, T4> Create<T1, T2, T3, T4>(T1 item1, T2 item2, T3 item3, T4 item4) =>
        new(item1, item2, item3, item4);

    public static STuple<T1, T2, T3, T4, T5> Create<T1, T2, T3, T4, T5>(
        T1 item1, T2 item2, T3 item3, T4 item4, T5 item5) =>
        new(item1, item2, item3, item4, item5);
}

public readonly struct STuple<T1>(T1 item1)
{
    /// <summary>
    /// Set once from the constructor parameter; a default instance runs no constructor and holds
    /// the default of T1.
    /// </summary>
    public readonly T1 Item1 = item1;

    /// <summary>
    /// Reads the field under a lower-case name, so no second copy is stored.
    /// </summary>
    public T1 item1 => Item1;
}

/// <summary>
/// Order counts in a comparison: a pair of 1 and 2 differs from a pair of 2 and 1.
/// </summary>
public readonly struct STuple<T1, T2>(T1 item1, T2 item2)
{
    public readonly T1 Item1 = item1;
    public readonly T2 Item2 = item2;

    public T1 item1 => Item1;
    public T2 item2 => Item2;
}

public readonly struct STuple<T1, T2, T3>(T1 item1, T2 item2, T3 item3)
{
    public readonly T1 Item1 = item1;
    public readonly T2 Item2 = item2;
    public readonly T3 Item3 = item3;

    public T1 item1 => Item1;
    public T2 item2 => Item2;
    public T3 item3 => Item3;
}

public readonly struct STuple<T1, T2, T3, T4>(T1 item1, T2 item2, T3 item3, T4 item4)
{
    public readonly T1 Item1 = item1;
    public readonly T2 Item2 = item2;
    public readonly T3 Item3 = item3;
    public readonly T4 Item4 = item4;

    public T1 item1 => Item1;
    public T2 item2 => Item2;
    public T3 item3 => Item3;
    public T4 item4 => Item4;
}

public readonly struct STuple<T1, T2, T3, T4, T5>(T1 item1, T2 item2, T3 item3, T4 item4, T5 item5)
{
    public readonly T1 Item1 = item1;
    public readonly T2 Item2 = item2;
    public readonly T3 Item3 = item3;
    public readonly T4 Item4 = item4;
    public readonly T5 Item5 = item5;

    public T1 item1 => Item1;
    public T2 item2 => Item2;
    public T3 item3 => Item3;
    public T4 item4 => Item4;
    public T5 item5 => Item5;
}
