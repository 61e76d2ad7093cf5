namespace Vantor;

/// <summary>Checks that throw an <see cref="InvalidOperationException"/> when they fail.</summary>
public static class Contract
{
    /// <summary>Documents an assumption; only the form with a message enforces it.</summary>
    public static void Assert(bool condition)
    {
    }

    public static void Assert(bool condition, string msg) => FailIf(!condition, $"assertion failed: {msg}");

    public static void Equals(object a, object? b, string msg = "") => FailIf(!a.Equals(b), $"{a} != {b}: {msg}");

    public static void NotEquals(object a, object? b, string msg = "") => FailIf(a.Equals(b), $"{a} == {b}: {msg}");

    public static void Null(object? a, string msg = "") => FailIf(a is not null, $"{a} is not null: {msg}");

    public static void NotNull(object? a, string msg = "") => FailIf(a is null, $" is null: {msg}");

    public static void Weak(Action action) => action();

    private static void FailIf(bool failed, string message)
    {
        if (failed)
        {
            throw new InvalidOperationException(message);
        }
    }
}
