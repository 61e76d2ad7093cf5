using Tessel.Chibi;

namespace Tessel.LessonPlay;

partial class LessonSequence
{
    /// <summary>
    /// The lesson's engine scene. The characters, the stage's rooms and the result pages are taken from their own
    /// templates where those exist, and from plain stand-ins where they do not yet.
    /// </summary>
    [Template(App.Scenes.Lesson)]
    private static Node Layout(LessonSequence sequence) =>
        Ui.Point(LessonGameScene.kSequenceName.TrimStart('/')).With<LessonDataManager>()
            .With<PairTalkManager>().Into(out sequence.m_pairTalkManager)
            .Children(
                LessonWorld.Layout(),
                PieceOr<LessonCharaStandIn>(kCharacterRootName, ILessonCharaMediator.TemplatePath),
                PieceOr<LessonBGStandIn>(kWorldBG, ILessonBGMediator.TemplatePath),
                Ui.Widget<LessonUIMediator>(kUIRootName));

    private static Node PieceOr<TStandIn>(string name, string path)
        where TStandIn : Component =>
        Templates.Exists(path) ? Ui.Widget(name, path) : Ui.Widget<TStandIn>(name);
}
