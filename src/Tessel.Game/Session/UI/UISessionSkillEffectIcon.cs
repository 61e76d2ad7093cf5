/*
 * Turns a skill effect into a picture, a tint and a direction sign, all written by Set straight
 * into the two bound elements.
 */
using Tessel.OutGame;

namespace Tessel.SessionPlay;

/// <summary>A small icon in the header for a kind of effect that runs on a side, with its direction.</summary>
public sealed partial class UISessionSkillEffectIcon : Component
{
    [Authored] internal Image image;
    [Authored] internal Label signText;

    public void Set(SessionSkillEffect effect, int element)
    {
        var isUp = effect.Sign == SessionSkillEffectSign.Up;
        // A type without a case here keeps the picture and tint it had, while the sign below is
        // still written.
        switch (effect.Type)
        {
            case SessionSkillEffectType.Score:
                (image.Sprite, image.Color) = (Skin.Sessions.Heart, Color.White);
                break;
            case SessionSkillEffectType.Attack:
                image.Sprite = ElementInfo.GetIcon((ElementType)element) ?? Skin.Star;
                image.Color = Color.White;
                break;
            case SessionSkillEffectType.Recast:
                image.Sprite = Skin.Ring;
                image.Color = effect.TypeTarget == (int)SessionSkillRecastTargetType.SupportSkill
                    ? Palette.Sky
                    : Palette.Emphasis;
                break;
        }

        // Any sign other than Up counts as down, so a Recast that is not Up shows ≪ and a Score
        // that is not Up shows ▼.
        signText.Text = effect.Type == SessionSkillEffectType.Recast ? (isUp ? "≫" : "≪") : (isUp ? "▲" : "▼");
        signText.Color = isUp ? Palette.Emphasis : Palette.Sky;
    }
}
