namespace Tessel.EventSystem;

/// <summary>Marks a handler of a chibi's animation event.</summary>
public sealed class ChibiEventHandlerAttribute(object value) : EventHandlerAttribute(value);

/// <summary>Marks a handler of a story command's stage event.</summary>
public sealed class StoryEventHandlerAttribute(object value) : EventHandlerAttribute(value);

/// <summary>Marks a handler of an event of the gacha presentation.</summary>
public sealed class GachaEventHandlerAttribute(object value) : EventHandlerAttribute(value);
