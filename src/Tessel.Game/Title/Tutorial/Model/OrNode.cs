namespace Tessel.Tutorial;

/// <summary>A node that is left as soon as any one of its conditions holds.</summary>
public sealed class OrNode : Node
{
    public override StateMachine? Validate() => Conditions.Exists(condition => condition.Validate()) ? parent : null;
}
