namespace Tessel.Data;

partial class TimeMonitor
{
    /// <summary>A date that is watched for as long as an object lives.</summary>
    public abstract class Entry(Entity? target, DateTime expireDate, Action? onExpireAction)
    {
        private const int LingerSeconds = 5;

        protected DateTime ExpireDate { get; set; } = expireDate;

        protected Action? OnExpireAction { get; set; } = onExpireAction;

        internal void Update(DateTime now)
        {
            if (!target.IsAlive())
            {
                Retire();
                return;
            }

            if (SecondsLeft(now) > 0)
            {
                OnCountdown(now);
                return;
            }

            // Dropped beforehand, and the date read anew afterwards, as the callback may set the next expiry.
            var onExpire = OnExpireAction;
            OnExpireAction = null;
            onExpire?.Invoke();
            if (SecondsLeft(now) <= -LingerSeconds)
            {
                Retire();
            }
        }

        protected virtual void OnCountdown(DateTime now)
        {
        }

        protected abstract void Retire();

        private long SecondsLeft(DateTime now) => (long)(ExpireDate - now).TotalSeconds;
    }

    public sealed class ExpireMonitor(TimeMonitor time, Node? obj, DateTime expireDate, Action? onExpire)
        : Entry(obj, expireDate, onExpire)
    {
        protected override void Retire() => time.RemoveExpireMonitor(this);
    }

    /// <summary>A countdown label. It keeps its last text when the time is up.</summary>
    public sealed class TextMonitor : Entry
    {
        private readonly TimeMonitor owner;
        private readonly RichText richText;
        private readonly string? prefix;
        private readonly string? suffix;
        private readonly TimeManager.TimeFormat format;

        public TextMonitor(
            TimeMonitor time,
            RichText text,
            DateTime expireDate,
            Action? onExpireAction,
            string? prefix,
            string? suffix,
            TimeManager.TimeFormat? format)
            : base(text, expireDate, onExpireAction)
        {
            owner = time;
            richText = text;
            this.prefix = prefix;
            this.suffix = suffix;
            this.format = format ?? TimeManager.DEFAULT_FORMAT;
            UpdateExpire(expireDate, onExpireAction);
        }

        /// <summary>True when the monitor is not registered, or is about to be removed.</summary>
        public bool IsExpire { get; private set; } = true;

        public void UpdateText(DateTime time)
        {
            if (!IsExpire)
            {
                richText.SetText(prefix + TimeManager.TimeSpanToString(ExpireDate - time, format) + suffix);
            }
        }

        public void Release()
        {
            Retire();
            OnExpireAction = null;
        }

        /// <summary>Counts down to another date, also after a release; a date in the past calls back at once.</summary>
        public void UpdateExpire(DateTime expireDate, Action? onExpireAction)
        {
            var now = owner.CurrentTime;
            if (expireDate <= now)
            {
                onExpireAction?.Invoke();
                Retire();
                return;
            }

            if (IsExpire)
            {
                owner.textMonitors.Add(this);
                IsExpire = false;
            }

            ExpireDate = expireDate;
            OnExpireAction = onExpireAction;
            UpdateText(now);
        }

        protected override void OnCountdown(DateTime now) => UpdateText(now);

        protected override void Retire()
        {
            if (!IsExpire)
            {
                IsExpire = true;
                owner.RemoveTextMonitor(this);
            }
        }
    }
}
