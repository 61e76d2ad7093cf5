/*
 * Shows one pair of characters, whose colours and names arrive through callbacks. Set records the
 * pair and paints both plates; a late answer is applied only while the item lives and still shows
 * that pair.
 */
namespace Tessel.OutGame;

/// <summary>One cast of a video: the heart's and the buddy's names on their own colours.</summary>
public sealed partial class UILivePremiumCharaCombiScrollItem : Component
{
    [Authored] private Image mainPlate;
    [Authored] private RichText mainNameText;
    [Authored] private Image subPlate;
    [Authored] private RichText subNameText;

    private MusicVideoAttribute? shown;

    public void Set(MusicVideoAttribute attribute)
    {
        // Must precede Paint, which captures this value: if pair B replaces pair A before A's
        // answer comes, the comparison fails and A's answer is dropped.
        shown = attribute;
        Paint(attribute.MainCharaId, mainPlate, mainNameText);
        Paint(attribute.SubCharaId, subPlate, subNameText);
    }

    private void Paint(int charaId, Image plate, RichText name)
    {
        var attribute = shown;
        name.SetText("");
        GlobalDataManager.I.GetCharaColor(charaId, colors =>
        {
            if (this.IsAlive() && shown == attribute)
            {
                plate.Color = colors.brightColor;
                name.Color = colors.storyNameFontColor;
            }
        });
        GlobalDataManager.I.Data.Chara.GetOrRequest(charaId, chara =>
        {
            if (this.IsAlive() && shown == attribute)
            {
                name.SetText(chara?.Name ?? "");
            }
        });
    }
}
