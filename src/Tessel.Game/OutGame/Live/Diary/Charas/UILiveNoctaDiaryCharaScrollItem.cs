/*
 * Shows one character in a cell that can be filled again with another. Init binds the tap, Set
 * fills the cell, and a tap hands the character of the last Set to the action. The name and colors
 * arrive through callbacks, so Set remembers its character and late answers meant for another one
 * are dropped.
 */
namespace Tessel.OutGame;

/// <summary>A character of the bed's list, with its mood; the one just sent to bed cannot be picked again.</summary>
public sealed partial class UILiveNoctaDiaryCharaScrollItem : Component
{
    [Authored] private Image backgroundImage;
    [Authored] private LoadingImage charaImage;
    [Authored] private Label charaNameText;
    [Authored] private ButtonExtension button;
    [Authored] private Node conditionObject;
    [Authored] private Image conditionImage;
    [Authored] private Sprite[] conditionSprites = [];
    [Authored] private Color[] conditionColors = [];
    [Authored] private Image? m_rareBalloonImage;

    private Action<DiaryChara>? action;
    private DiaryChara? chara;

    public void Init(Action<DiaryChara>? action)
    {
        this.action = action;
        button.SetClickAction(OnClick);
    }

    public void OnClick()
    {
        // A tap before the first Set does nothing, as there is no character to pass on.
        if (chara is not null)
        {
            action?.Invoke(chara);
        }
    }

    public void Set(DiaryChara chara, int currentCharaId)
    {
        this.chara = chara;
        button.SetInteractable(chara.CharaId != currentCharaId);
        charaImage.Load(ResourcePath.GetFaceIconImagePath(chara.CharaId));
        // Cleared first, so that a refilled cell does not show the previous character's name while
        // the record is being fetched.
        charaNameText.Text = "";
        GlobalDataManager.I.Data.Chara.GetOrRequest(chara.CharaId, record =>
        {
            // The answer counts only while the cell is alive and still shows the character it was
            // asked for.
            if (this.IsAlive() && this.chara == chara && record is not null)
            {
                charaNameText.Text = record.Name;
            }
        });
        GlobalDataManager.I.GetCharaColor(chara.CharaId, colors =>
        {
            if (this.IsAlive() && this.chara == chara)
            {
                backgroundImage.Color = colors.brightColor;
            }
        });

        // The balloon carries its caption, which goes with it.
        m_rareBalloonImage?.Node.Active = false;
        var condition = (int)chara.Condition;
        switch (chara.Condition)
        {
            case DiaryConditionType.Passion or DiaryConditionType.Cool or DiaryConditionType.Elegant:
                // Conditions count from 1 and the arrays from 0: value 2 takes entry 1, the moon
                // in the sky color.
                conditionImage.Sprite = conditionSprites[condition - 1];
                conditionImage.Color = conditionColors[condition - 1];
                conditionObject.Active = true;
                break;
            case DiaryConditionType.Rarity:
                // Rarity shows the balloon in place of the round badge, so it needs no entry in
                // the arrays.
                conditionObject.Active = false;
                m_rareBalloonImage?.Node.Active = true;
                break;
            default:
                conditionObject.Active = false;
                break;
        }
    }
}
