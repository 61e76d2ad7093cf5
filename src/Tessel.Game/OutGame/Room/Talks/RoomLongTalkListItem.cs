namespace Tessel.OutGame;

/// <summary>A long talk in the room's list: the faces of all who speak in it, its cast's name and its own.</summary>
public sealed partial class RoomLongTalkListItem : RoomTalkListItemBase<LongTalk>
{
    public static readonly Vector3 FACE_DIR = new(-1, 1, 1);
    public static readonly Vector3 FACE_DIR_MIN = new(-0.9f, 0.9f, 0.9f);

    private const float FaceCentre = -169.43f;

    [Authored] private Image[] faceIcons;

    protected override bool IsLong => true;

    /// <summary>The icons' places and scale for a number of speakers, from left to right.</summary>
    public static (float[] X, Vector3 Scale) IconPlacement(int count)
    {
        var spacing = count <= 2 ? 100f : count == 3 ? 90f : 70f;
        var first = -0.5f * spacing * (count - 1) + FaceCentre;
        float[] places = [.. Enumerable.Range(0, count).Select(i => first + spacing * i)];
        return (places, count > 2 ? FACE_DIR_MIN : FACE_DIR);
    }

    /// <summary>Every face turns clear until its picture comes; the first ones take their places and scale.</summary>
    public void SetIconPositions(int count)
    {
        var (places, scale) = IconPlacement(count);
        for (var i = 0; i < faceIcons.Length; i++)
        {
            var icon = faceIcons[i];
            icon.Color = Constant.COLOR_WHITE_ALPHA_ZERO;
            if (i < count)
            {
                icon.Node.LocalPosition = icon.Node.LocalPosition with { X = places[i] };
                icon.Node.LocalScale = scale;
            }
        }
    }

    /// <summary>As wide as the pair's name.</summary>
    public static float NameBgWidth(string combiName) => combiName.Length * 17 + 17;

    public override void Set(LongTalk talk)
    {
        m_talk = talk;
        button.Node.Name = $"LongTalk{talk.Id}";
        var isLocked = talk.Status == ReadStatus.Lock;
        var rowColor = RoomTalks.Locked(Constant.COLOR_WHITE, isLocked);
        var speakers = talk.CharaIds ?? [];

        // A talk may name more speakers than the row has faces; those beyond are left out.
        var shown = Math.Min(speakers.Length, faceIcons.Length);
        SetIconPositions(shown);
        for (var i = 0; i < shown; i++)
        {
            LoadFace(faceIcons[i], talk, speakers[i], rowColor);
        }

        var first = speakers.FirstOrDefault();
        if (first > 0)
        {
            GlobalDataManager.I.GetCharaColor(first, colors =>
            {
                if (this.IsAlive() && m_talk == talk)
                {
                    nameBg.Color = RoomTalks.Locked(colors.baseColor, isLocked);
                    baseBg.Color = RoomTalks.Locked(Color.Lerp(colors.baseColor, Color.White, 0.6f), isLocked);
                }
            });
        }

        nameBg.Node.SetSizeDeltaX(NameBgWidth(talk.CombiName ?? ""));
        ShowNamesAndMarks(talk, talk.CombiName, talk.Name, rowColor);
    }

    protected override ReadStatus StatusOf(LongTalk talk) => talk.Status;

    protected override OpenConditionData? ConditionOf(LongTalk talk) => talk.OpenCondition;

    protected override void RequestOpen() => RequestOpenRoomLongTalk();

    public void RequestOpenRoomLongTalk()
    {
        if (m_talk is not { } talk)
        {
            return;
        }

        NetworkManager.I.Request(new RoomOpenLongTalkApi
        {
            Param = { Id = talk.Id },
            OnSuccess = response =>
            {
                talk.Status = ReadStatus.Unread;
                Opened(talk, response.Dialog, response.Data, response.Badge);
            },
        });
    }

    /// <summary>A face that arrives after the row has moved on to another talk is not put on it.</summary>
    private void LoadFace(Image icon, LongTalk talk, int charaId, Color color)
    {
        if (charaId <= 0)
        {
            return;
        }

        AssetBundleLoader.I.Load<Sprite>(ResourcePath.GetFaceIconImagePath(charaId), sprite =>
        {
            if (this.IsAlive() && sprite is not null && m_talk == talk)
            {
                (icon.Sprite, icon.Color) = (sprite, color);
            }
        });
    }
}
