namespace Tessel.Tutorial;

/// <summary>Something that happens while its node is active.</summary>
public class NodeAction : NodePart;
