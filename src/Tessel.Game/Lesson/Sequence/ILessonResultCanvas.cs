namespace Tessel.LessonPlay;

/// <summary>The result pages, on the child "ResultCanvas" of the interface; they read the store's end reply.</summary>
public interface ILessonResultCanvas
{
    /// <summary>Where the result canvas is made from, when that template exists.</summary>
    const string TemplatePath = "Prefab/Lesson/ResultCanvas";

    void StartResult();
}
