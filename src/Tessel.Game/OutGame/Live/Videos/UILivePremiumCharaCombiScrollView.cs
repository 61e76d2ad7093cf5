/*
 * Feeds the rows of the cast list from an array that InitView replaces as a whole.
 */
namespace Tessel.OutGame;

/// <summary>Every cast in which a video can be watched.</summary>
public sealed partial class UILivePremiumCharaCombiScrollView : ScrollView<UILivePremiumCharaCombiScrollItem>
{
    private MusicVideoAttribute[] attributes = [];

    public void InitView(MusicVideoAttribute[] shown)
    {
        // Stored before Init, because DataLength and UpdateItem read the array, not the argument.
        attributes = shown;
        Init(attributes.Length);
    }

    protected override int DataLength => attributes.Length;

    protected override void UpdateItem(int index, UILivePremiumCharaCombiScrollItem item) => item.Set(attributes[index]);
}
