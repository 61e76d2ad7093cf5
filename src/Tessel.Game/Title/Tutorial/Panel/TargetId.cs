namespace Tessel.Tutorial;

/// <summary>Numbered targets, of which there are none: widgets are found by their tags.</summary>
public enum TargetId
{
    None,
}
