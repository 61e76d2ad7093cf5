namespace Vantor.MVVM;

/// <summary>Gives the argument of the commander on its node.</summary>
public abstract class ArgumentProviderBase : Component
{
    public abstract object? GetArgument(BindingRoot root);
}

/// <summary>Gives the index of the list element that the commander is in.</summary>
public sealed class CollectionIndexArgumentProvider : ArgumentProviderBase
{
    public override object GetArgument(BindingRoot root) => root.CollectionIndex;
}
