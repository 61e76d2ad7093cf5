namespace Serialize;

/// <summary>A clock that has no time until it is set.</summary>
public interface ITimeProvider
{
    bool isValid { get; }

    DateTime time { get; }
}
