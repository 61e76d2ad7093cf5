namespace Vantor.MVVM;

/// <summary>Shows or hides its own node by the value at its path. It starts hidden.</summary>
public abstract class ActiveBinderBase : BinderBase
{
    public override void Present(BindingRoot root) => Node.Active = ShouldActive(root.RetrieveValue(m_Path));

    protected abstract bool ShouldActive(object? obj);

    protected override void Clear() => Node.Active = false;
}

/// <summary>Shows its node while the value at its path is <see cref="m_Value"/>.</summary>
public abstract class ValueActiveBinder<T> : ActiveBinderBase
{
    [Authored] public T? m_Value;

    protected ValueActiveBinder() => m_Value = GetDefaultValue();

    protected virtual T? GetDefaultValue() => default;

    protected override bool ShouldActive(object? obj) => obj is T value && value.Equals(m_Value);
}

public sealed class BoolActiveBinder : ValueActiveBinder<bool>
{
    protected override bool GetDefaultValue() => true;
}

public sealed class IntActiveBinder : ValueActiveBinder<int>;

/// <summary>Compares the text form of any value; with no text to compare with, it stays hidden.</summary>
public sealed class StringActiveBinder : ValueActiveBinder<string>
{
    protected override bool ShouldActive(object? obj) => $"{obj}" == m_Value;
}
