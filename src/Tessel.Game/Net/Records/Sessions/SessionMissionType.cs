namespace Tessel.Net;

/// <summary>What a session mission asks for.</summary>
public enum SessionMissionType
{
    EnemyLevel = 1,
    ClearCount = 2,
    Chara = 3,
}
