namespace Marlin;

public sealed partial class AnalyticsProvider
{
    /// <summary>An event waiting to be delivered, with its own copy of the payload.</summary>
    public readonly struct PendingEventData
    {
        /// <summary>Keeps <paramref name="name"/> and a copy of <paramref name="payload"/>.</summary>
        public PendingEventData(string name, Dictionary<string, object>? payload)
        {
            Name = name;
            Payload = payload is null ? null : new Dictionary<string, object>(payload);
        }

        /// <summary>The event name.</summary>
        public string Name { get; }

        /// <summary>The copied payload, or null.</summary>
        public Dictionary<string, object>? Payload { get; }
    }
}
