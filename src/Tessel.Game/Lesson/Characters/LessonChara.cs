using Tessel.Chibi;

namespace Tessel.LessonPlay;

/// <summary>A pick's chibi on the stage, with its card and the label that follows it.</summary>
public sealed class LessonChara(ChibiChara sdChara, LessonCardData cardData) : ILessonChara, IPairTalkable
{
    private CharaTrack? m_Tracker;

    /// <summary>Null once the model has gone back to the pool.</summary>
    public ChibiChara? sdChara { get; set; } = sdChara;

    public LessonCardData CardData { get; set; } = cardData;

    public Node Model => sdChara?.Node ?? new Node("Gone");

    public UserCard? UserCard => CardData.userCard;

    public Card? Card => CardData.card;

    public bool HasUserCard => CardData.userCard is not null;

    public void SetTracker(CharaTrack track)
    {
        m_Tracker = track;
        if (CardData.card is { } card)
        {
            track.CardPicture = (card.AssetCardId, (int)CardData.imageType);
        }
    }

    public CharaTrack? GetTracker() => m_Tracker;

    public void PlayTalkAnimation(string stateName) => sdChara?.Animation.Play(stateName);
}
