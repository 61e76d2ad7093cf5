namespace Story;

partial class StoryUI
{
    /// <summary>One episode to play.</summary>
    public sealed class Param
    {
        /// <summary>False plays it without the server, and so without rewards.</summary>
        public bool IsNeedAPI = true;

        public StoryType StoryType;
        public int StoryId;

        /// <summary>The script file.</summary>
        public string CommandAssetName = "";

        /// <summary>The text file.</summary>
        public string LocalAssetName = "";

        /// <summary>Of both files; below 1 they are unversioned.</summary>
        public int Version;

        public string LastVideoName = "";
        public int LastVideoVersion;
        public bool IsConfirmVoiceLoad;
        public bool IsConfirmPlayVideo;
        public bool CanPlayVideoAnytime;

        /// <summary>Reports completion only after the reward dialogs are closed.</summary>
        public bool IsSyncRewardDialog;

        public bool IgnoreVoice;
        public bool HasLastVide;
        public bool CanPlayLastVideo;

        /// <summary>The music after the list, if this is its last episode. By default, what played before.</summary>
        public int returnBgmID = AudioBGMProvider.InvalidBgmId;

        public OnComplete? onComplete;
        public OnError? onError;

        public static Param Create(StoryType type, StoryEpisode episode, bool isSyncRewardDialog) => new()
        {
            StoryType = type,
            StoryId = episode.Id,
            CommandAssetName = episode.ScenarioCommon,
            LocalAssetName = episode.ScenarioText,
            Version = episode.Version,
            LastVideoName = episode.MvAssetName,
            LastVideoVersion = episode.MvAssetVersion,
            HasLastVide = episode.Music is not null,
            CanPlayLastVideo = !episode.MvBrowseStatus || episode.CanPlayVideoAnytime,
            IsConfirmVoiceLoad = episode.IsConfirmVoiceLoad,
            IsConfirmPlayVideo = episode.IsConfirmPlayVideo,
            CanPlayVideoAnytime = episode.CanPlayVideoAnytime,
            IsSyncRewardDialog = isSyncRewardDialog,
        };
    }

    /// <summary>How an episode ended.</summary>
    public sealed class CompleteParam
    {
        public bool hasError;
        public bool isSkipped;
        public bool isPlayLastVideo;

        /// <summary>The player chose to watch the closing video later.</summary>
        public bool isSuppressLastVideo;

        /// <summary>The closing video could not be played here, and the player wants to go where it can.</summary>
        public bool isGoToLive;

        public DialogDataSet? rewards;

        public static CompleteParam CreateDefault() => new() { hasError = true };
    }
}
