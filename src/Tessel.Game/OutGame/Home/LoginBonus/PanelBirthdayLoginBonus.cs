/*
 * Prepares the birthday variant of the login bonus panel. OnPrepare takes the character from the
 * first voice, tints the background, loads the title, name and profile, and only then starts the
 * confetti. Failed loads count as finished, so the panel still opens with whatever did arrive.
 * After that, OpenConfirmDialog either shows today's rewards or moves straight on.
 */
using System.Globalization;

namespace Tessel.OutGame;

/// <summary>A character's birthday: the background in their colour, their name and date, and a shower of confetti.</summary>
public sealed partial class PanelBirthdayLoginBonus : PanelLoginBonus
{
    [Authored] private Node effectResource;
    [Authored] private Image? titleName;
    [Authored] private RichText? monthText;
    [Authored] private RichText? dayText;
    /// <summary>
    /// Stays 0 when the bonus has no voices; the background tint and the name picture are then
    /// skipped.
    /// </summary>
    private int charaId;

    /// <summary>The month and day of a text such as 3月14日; a part that is missing or no number is empty.</summary>
    public static (string Month, string Day) SplitBirthday(string? birthday)
    {
        var text = birthday ?? "";
        var month = text.IndexOf('月', StringComparison.Ordinal);
        // Searched only after the month sign. For 3月14日 the signs are at 1 and 4, giving "3" and
        // "14"; 3月 alone gives "3" and an empty day, and 14日 alone gives two empty texts.
        var day = month < 0 ? -1 : text.IndexOf('日', month + 1);
        return (
            month < 0 ? "" : AsNumber(text[..month]),
            day < 0 ? "" : AsNumber(text[(month + 1)..day]));

        // Parsing and printing again drops leading zeros, so "03" becomes "3".
        static string AsNumber(string part) => int.TryParse(part, CultureInfo.InvariantCulture, out var number)
            ? number.ToString(CultureInfo.InvariantCulture)
            : "";
    }

    protected override IEnumerator OnPrepare()
    {
        if (data.Voices is { Length: > 0 } voices)
        {
            charaId = voices[0].CharaId;
        }

        yield return SetCharaColorBg();
        yield return SetTitle();
        var effect = effectResource.Instantiate(Node);
        effect.LocalPosition = new(0, 0, -50);
        effect.Active = true;
    }

    protected override void OpenConfirmDialog()
    {
        if (todayIconData?.reward?.Rewards is not { Length: > 0 } rewards)
        {
            // With nothing to show, the player's wait has to be ended here.
            onTapNext();
            return;
        }

        OpenItemGet(rewards);
    }

    private IEnumerator SetCharaColorBg()
    {
        if (charaId < 1 || bg?.Material is not { } material)
        {
            yield break;
        }

        yield return Callback.Await(done => GlobalDataManager.I.GetCharaColor(
            charaId,
            colors =>
            {
                // Tints a copy, so the material the background came with keeps its colour. If the
                // lookup fails, the background stays as it was.
                bg.Material = new Material(material) { Color = colors.sheepLoopBgColor };
                done();
            },
            done));
    }

    private IEnumerator SetTitle()
    {
        // Two loads always run, the title and the profile. The name adds a third when there is a
        // character and an image for it, and each load takes off one whether it succeeds or fails.
        var loading = 2;
        if (charaId > 0 && titleName is not null)
        {
            loading++;
            AssetBundleLoader.I.Load<Sprite>(
                ResourcePath.GetBirthdayNamePath(charaId),
                sprite =>
                {
                    titleName.Sprite = sprite;
                    titleName.Node.Active = true;
                    loading--;
                },
                _ =>
                {
                    titleName.Node.Active = false;
                    loading--;
                });
        }

        AssetBundleLoader.I.Load<Sprite>(
            ResourcePath.GetLoginBonusTitleImagePath(data.TitleImg),
            sprite =>
            {
                // A title sprite that is already set is kept when the load succeeds.
                titleSprite ??= sprite;
                loading--;
            },
            _ =>
            {
                titleSprite = null;
                loading--;
            });

        // A profile that never arrives must not hold the panel, so its failure counts as an end too.
        AssetBundleLoader.I.Load<CharaProfile>(
            ResourcePath.GetProfileDataPath(charaId),
            profile =>
            {
                // A missing profile or birthday comes out as two empty texts.
                var (month, day) = SplitBirthday(profile?.birthday);
                monthText?.SetText(month);
                dayText?.SetText(day);
                loading--;
            },
            _ =>
            {
                monthText?.SetText("");
                dayText?.SetText("");
                loading--;
            });
        yield return Wait.While(() => loading > 0);
    }
}
