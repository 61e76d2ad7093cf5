namespace Story;

// The payloads of the events that concern the talk window and the log.

/// <param name="type">An index into the talk window's backgrounds.</param>
public readonly record struct SetTalkTextBgParam(int type);

public readonly record struct SetTalkUIVisibleParam(bool isShow);

public readonly record struct SetTalkTextColorParam(bool isReset, Color color)
{
    public SetTalkTextColorParam(bool isReset)
        : this(isReset, Color.White)
    {
    }

    public SetTalkTextColorParam(Color color)
        : this(false, color)
    {
    }
}

public readonly record struct SetCharaNameBgColorParam(Color color);

public readonly record struct SetCharaNameColorParam(Color color);

public readonly record struct SetVisibleVoiceIconParam(bool isShow);

public readonly record struct AppendTalkLogParam(
    string voicePath, string text, string charaName, Color charaNameColor, Color charaNameBGColor);
