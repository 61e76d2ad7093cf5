namespace Tessel.Chibi;

/// <summary>Marks a held item with its id and the slot that holds it.</summary>
public sealed class ChibiCharaItem : Component
{
    [Authored] public int id;
    public ChibiCharaChild.Type m_ParentType;

    public bool IsSame(int id, ChibiCharaChild.Type boneType) => this.id == id && m_ParentType == boneType;
}
