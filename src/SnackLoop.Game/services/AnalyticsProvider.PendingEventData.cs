namespace Marlin;

public sealed partial class AnalyticsProvider
{
    /// <summary>An event waiting to be delivered, with its own copy of the payload.</summary>
    public readonly struct PendingEventData
    {
        /// <summary>
        /// Keeps <paramref name="name"/> and a copy of <paramref name="payload"/>; with
        /// <paramref name="deliverWhileOptedOut"/> the hosted service takes it even with its collection off.
        /// </summary>
        public PendingEventData(string name, Dictionary<string, object>? payload, bool deliverWhileOptedOut = false)
        {
            Name = name;
            Payload = payload is null ? null : new Dictionary<string, object>(payload);
            DeliverWhileOptedOut = deliverWhileOptedOut;
        }

        /// <summary>The event name.</summary>
        public string Name { get; }

        /// <summary>The copied payload, or null.</summary>
        public Dictionary<string, object>? Payload { get; }

        /// <summary>Whether the hosted service takes the event even while its collection is off.</summary>
        public bool DeliverWhileOptedOut { get; }
    }
}
