namespace Tessel.Tutorial;

/// <summary>Something that must hold before the walk leaves its node.</summary>
public abstract class NodeCondition : NodePart
{
    public abstract bool Validate();
}
