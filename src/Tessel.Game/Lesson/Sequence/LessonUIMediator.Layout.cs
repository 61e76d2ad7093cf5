/*
 * Builds the interface's nodes, with the result canvas hidden at first, and sets the fever
 * banner's template, which ShowFeverStartFx copies for each fever.
 */
namespace Tessel.LessonPlay;

partial class LessonUIMediator
{
    private const string ResultCanvasTemplate = "Prefab/Lesson/ResultCanvas";

    [Template]
    private static Node Layout(LessonUIMediator mediator)
    {
        mediator.m_feverStartFx = LessonPieces.Of(LessonPieces.FeverStart);
        return Ui.Point("LessonUIRoot").Children(
            Ui.Widget<LessonWorldCanvas>(kHUDLessonWorldName),
            Ui.Widget(kHUDLessonResultName, ResultCanvasTemplate).Hidden());
    }
}
