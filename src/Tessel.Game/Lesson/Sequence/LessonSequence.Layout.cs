using Tessel.Chibi;

namespace Tessel.LessonPlay;

partial class LessonSequence
{
    /// <summary>The lesson's engine scene: the stage, its characters and rooms, and the interface with its results.</summary>
    [Template(App.Scenes.Lesson)]
    private static Node Layout(LessonSequence sequence) =>
        Ui.Point(LessonGameScene.kSequenceName.TrimStart('/')).With<LessonDataManager>()
            .With<PairTalkManager>().Into(out sequence.m_pairTalkManager)
            .Children(
                LessonWorld.Layout(),
                Ui.Widget(kCharacterRootName, ILessonCharaMediator.TemplatePath),
                Ui.Widget(kWorldBG, ILessonBGMediator.TemplatePath),
                Ui.Widget<LessonUIMediator>(kUIRootName));
}
