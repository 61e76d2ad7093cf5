using Tessel.Chibi;

namespace Tessel.LessonPlay;

/// <summary>The chibis of the two picks of a turn, on the child "CharacterRoot" of the sequence.</summary>
public interface ILessonCharaMediator
{
    /// <summary>Where the characters' root is made from.</summary>
    const string TemplatePath = "Prefab/Lesson/CharacterRoot";

    IEnumerator PreloadChibiChara(LessonCard[] cards, LessonStage[] stageList);

    void ChibiCharaCacheClear();

    /// <summary>
    /// Records the pick in the store and places its character; true for the second pick of the turn.
    /// <paramref name="onLoadComplete"/> gets the character and whether it is the heart.
    /// </summary>
    bool CreateChibiModel(
        LessonCardData cardData, LessonStage? stageInfo, Action<ILessonChara, bool> onLoadComplete);

    /// <summary>Both picks of the turn have been taken.</summary>
    bool IsFull();

    bool IsFinishAppearAnim();

    bool IsFinishPairAppearAnim();

    void PlayPairAppearAnimation();

    IPairTalkable[] GetCharaList();

    void CleanupForNextTurn();
}

/// <summary>A pick's character on the stage.</summary>
public interface ILessonChara
{
    /// <summary>What its label follows.</summary>
    Node Model { get; }

    LessonCardData CardData { get; }

    void SetTracker(CharaTrack track);
}
