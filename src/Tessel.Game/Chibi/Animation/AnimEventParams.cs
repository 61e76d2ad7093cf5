namespace Tessel.Chibi;

/// <summary>Shows an item in a slot, or hides all that the slot holds.</summary>
public readonly struct AnimEventVisibleItemParam(
    bool isVisible, ChibiCharaChild.Type boneType, int itemId, string shaderName = "")
{
    public readonly bool isVisible = isVisible;
    public readonly ChibiCharaChild.Type boneType = boneType;
    public readonly int itemId = itemId;
    public readonly string ReplaceShaderName = shaderName;
}

/// <summary>Throws a slot's item, at a speed in world units a second. A flat throw keeps the item's depth.</summary>
public readonly record struct AnimEventShootItemParam(ChibiCharaChild.Type boneType, float speed, bool is2D);

public readonly record struct AnimEventPlaySEParam(uint seId);

/// <param name="voiceId">The ending of the voice's name, a comma, and a delay in seconds.</param>
public readonly record struct AnimEventPlayCharaVoiceParam(string? voiceId);

/// <summary>Shows one emotion effect, or hides them all.</summary>
public readonly record struct AnimEventEffectParam(ChibiCharaEffectType type, AnimEventEffectParam.Mode mode)
{
    public enum Mode
    {
        Show,
        Hide,
    }
}
