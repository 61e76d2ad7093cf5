namespace Tessel.LessonPlay;

partial class LessonUIMediator
{
    [Template]
    private static Node Layout(LessonUIMediator mediator)
    {
        mediator.m_feverStartFx = LessonPieces.Of(LessonPieces.FeverStart);
        var results = Templates.Exists(ILessonResultCanvas.TemplatePath)
            ? Ui.Widget(kHUDLessonResultName, ILessonResultCanvas.TemplatePath)
            : Ui.Widget<LessonResultStandIn>(kHUDLessonResultName);
        return Ui.Point("LessonUIRoot").Children(
            Ui.Widget<LessonWorldCanvas>(kHUDLessonWorldName),
            results.Hidden());
    }
}
