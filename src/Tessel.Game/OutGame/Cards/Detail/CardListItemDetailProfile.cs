/*
 * Fills the profile page from a card or a character: the chibi model, the names and colours, then
 * the facts from a profile asset. Each of these loads ends in a callback that first checks that
 * the page is still alive; the model and the asset must also still be the ones last asked for.
 * Open does nothing until Cleanup has run again, so a new character needs a Cleanup first. Cleanup
 * empties the texts, while Init and Exit remove the model.
 */
using Tessel.Chibi;

namespace Tessel.OutGame;

/// <summary>
/// A character's profile: the chibi, name and reading, colours and the facts of its profile. It is filled once for
/// each clean-up.
/// </summary>
public sealed partial class CardListItemDetailProfile : Component
{
    /// <summary>
    /// Cleanup puts this in requestCharaId, so a profile still on its way for another id no longer
    /// matches and is dropped.
    /// </summary>
    private const int NoChara = 0;

    [Authored] private Label m_yomiText;
    [Authored] private Image? m_dormIcon;
    [Authored] private Label m_nameText;
    [Authored] private Label m_cvText;
    [Authored] private RichText m_birthdayText;
    [Authored] private RichText m_ageText;
    [Authored] private RichText m_shoolYearText;
    [Authored] private RichText m_bloodTypeText;
    [Authored] private RichText m_constellationText;
    [Authored] private RichText m_birthplaceText;
    [Authored] private RichText m_heightText;
    [Authored] private RichText m_weightText;
    [Authored] private Label m_hobbyText;
    [Authored] private Label m_detailText;
    [Authored] private Node? m_sdRootTransform;
    [Authored] private Image[] m_charaColorImages = [];
    [Authored] private RichText[] m_charaFontColorTexts = [];
    [Authored] private Image? m_sdCharaShadowImage;
    private bool m_isInitialized;
    /// <summary>
    /// Marks the load whose model may be placed; null while none is wanted.
    /// </summary>
    private ChibiCharaLoader.Param? currentChibiCharaParam;
    /// <summary>
    /// Does the same for the profile asset, by the character's id.
    /// </summary>
    private int requestCharaId;

    private static GlobalDataManager Global => GlobalDataManager.I;

    public void Init()
    {
        ClearSDChara();
        Cleanup();
    }

    /// <summary>Shows the character of a card, with that card's own chibi.</summary>
    public void Open(UserCard userCard)
    {
        // A second call is ignored even when it brings another card.
        if (m_isInitialized)
        {
            return;
        }

        m_isInitialized = true;
        // The model and the texts load independently, so either may come first, and without a root
        // for the model the texts still load.
        if (m_sdRootTransform.IsAlive())
        {
            StartModel(new ChibiCharaLoader.Param(userCard.CardId, userCard.ImageType));
        }

        // The card is looked up for its character's id, and the character for the texts. A null at
        // either step ends the chain and leaves the texts empty.
        Global.Data.Card.GetOrRequest(userCard.CardId, card =>
        {
            if (card is not null && this.IsAlive())
            {
                Global.Data.Chara.GetOrRequest(card.CharaId, chara =>
                {
                    if (chara is not null && this.IsAlive())
                    {
                        SetCharaStatus(chara);
                    }
                });
            }
        });
    }

    /// <summary>Shows a character with its default chibi, the coming-soon one while it is not open.</summary>
    public void Open(Chara chara)
    {
        if (m_isInitialized)
        {
            return;
        }

        m_isInitialized = true;
        if (m_sdRootTransform.IsAlive())
        {
            // A character without a model name gets no chibi, and its shadow is hidden with it.
            var hasModel = !string.IsNullOrEmpty(chara.DefaultModelName);
            m_sdCharaShadowImage?.Node.Active = hasModel;
            if (hasModel)
            {
                // For a model named abc the path is the root followed by abc, or by abc_comingsoon
                // while the character is locked.
                var path = ChibiCharaLoader.MODEL_PATH_ROOT + chara.DefaultModelName
                    + (chara.Status == OpenStatus.Lock ? "_comingsoon" : "");
                StartModel(new ChibiCharaLoader.Param(path));
            }
        }

        SetCharaStatus(chara);
    }

    public void Cleanup()
    {
        (m_isInitialized, requestCharaId) = (false, NoChara);
        // The cast gives the labels and rich texts of the list one element type.
        foreach (var label in (TextGraphic[])[m_nameText, m_yomiText, m_shoolYearText, m_birthdayText, m_ageText,
            m_bloodTypeText, m_constellationText, m_birthplaceText, m_heightText, m_weightText, m_hobbyText,
            m_detailText, m_cvText])
        {
            label.Text = "";
        }

        foreach (var image in m_charaColorImages)
        {
            image.Color = Color.White;
        }
    }

    public void Exit() => ClearSDChara();

    private void StartModel(ChibiCharaLoader.Param param)
    {
        // Has to be set before Load. A model delivered within that call would otherwise not match
        // in Place and be destroyed.
        currentChibiCharaParam = param;
        param.onLoaded = (chibi, _) => Place(param, chibi);
        ChibiCharaLoader.Load(param);
    }

    /// <summary>A model that arrives for a load that is no longer current is thrown away.</summary>
    private void Place(ChibiCharaLoader.Param param, ChibiChara chibi)
    {
        // After Exit the current load is null, so a model that arrives late fails the second test.
        // Destroying it keeps it from staying in the scene without a parent.
        if (!this.IsAlive() || currentChibiCharaParam != param || !m_sdRootTransform.IsAlive())
        {
            chibi.Node.Destroy();
            return;
        }

        // The parent is set before the local values, so that they count from the root and take its
        // scale.
        chibi.Node.SetParent(m_sdRootTransform!);
        chibi.SetLayer(Constant.Layer.UIScene);
        chibi.SetSortingLayer(SortinLayers.Layer.UI_FX);
        (chibi.Node.LocalPosition, chibi.Node.LocalRotation, chibi.Node.LocalScale) =
            (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    private void SetCharaStatus(Chara chara)
    {
        (m_nameText.Text, m_yomiText.Text) = (chara.Name, chara.EnglishName);
        // Without a colour list the stage keeps the tint it has, which is white after a Cleanup.
        if (Global.CharacterColorCodeList?.GetValueOrDefault(chara.Id) is { } colours)
        {
            Array.ForEach(m_charaColorImages, image => image.Color = colours.brightColor);
            Array.ForEach(m_charaFontColorTexts, label => label.Color = colours.storyNameFontColor);
            m_sdCharaShadowImage?.Color = colours.baseColor;
        }

        // Hidden until the profile arrives, so the last character's icon does not stand beside the
        // new name.
        m_dormIcon?.Node.Active = false;
        // Set before the load, so that a profile delivered at once also matches.
        requestCharaId = chara.Id;
        AssetBundleLoader.I.Load<CharaProfile>(ResourcePath.GetProfileDataPath(chara.Id), profile =>
        {
            // If character 3 is asked for and then 5, the id is 5 when the profile of 3 arrives,
            // and that profile is dropped.
            if (profile is null || !this.IsAlive() || requestCharaId != chara.Id)
            {
                return;
            }

            if (m_dormIcon.IsAlive())
            {
                m_dormIcon!.Sprite = profile.dormIcon;
                // A profile without an icon leaves the image hidden instead of drawing it blank.
                m_dormIcon.Node.Active = profile.dormIcon.IsAlive();
            }

            var culture = Constant.CULTURE_INFO;
            (m_shoolYearText.Text, m_birthdayText.Text) = (profile.grade, profile.birthday);
            m_ageText.Text = string.Format(culture, TextTemp.ProfileAge, profile.age);
            (m_bloodTypeText.Text, m_constellationText.Text) = (profile.bloodType, profile.constellation);
            m_birthplaceText.Text = profile.birthplace;
            m_heightText.Text = string.Format(culture, TextTemp.ProfileHeight, profile.height);
            m_weightText.Text = string.Format(culture, TextTemp.ProfileWeight, profile.weight);
            (m_hobbyText.Text, m_detailText.Text) = (profile.hobby, profile.details);
            m_cvText.Text = string.Format(culture, TextTemp.ProfileCV, profile.cv);
        });
    }

    private void ClearSDChara()
    {
        if (m_sdRootTransform.IsAlive())
        {
            // Loops over a copy, since destroying a child can change the list of children.
            foreach (var child in m_sdRootTransform!.Children.ToArray())
            {
                child.Destroy();
            }
        }

        // A model still loading no longer matches and is thrown away in Place when it arrives.
        currentChibiCharaParam = null;
    }
}
