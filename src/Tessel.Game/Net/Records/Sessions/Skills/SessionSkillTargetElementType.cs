namespace Tessel.Net;

/// <summary>Which cards an effect falls on. The last member stands for elegant ones.</summary>
public enum SessionSkillTargetElementType
{
    All = 0,
    Passion = 1,
    Cool = 2,
    Element = 3,
}
