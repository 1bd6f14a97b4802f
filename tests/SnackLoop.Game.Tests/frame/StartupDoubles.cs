/*
 * Each double appends a line to the one Steps list of its StartupDoubles, so the order of calls
 * across services can be compared as a single sequence. The owner must be assigned to Doubles
 * before Init is called.
 */
using Marlin;

namespace Tumble.Tests.Frame;

/// <summary>Services that write down when start-up calls them and what they saw then.</summary>
internal sealed class StartupDoubles
{
    public List<string> Steps { get; } = [];

    public sealed class Gate : BaseFirebaseInitializer
    {
        public StartupDoubles? Doubles { get; set; }

        /// <summary>
        /// Only records the call and reports nothing, so start-up stays held until the test calls
        /// Open or Fail.
        /// </summary>
        public override void Init() => Doubles!.Steps.Add("gate.Init store open=" + StorageModule.IsInitialized);

        public void Open()
        {
            // The status is set before the event is raised, so that handlers already see the new
            // state.
            Status = FirebaseInitializationStatus.Initialized;
            InvokeFirebaseInitializationFinished(true);
        }

        public void Fail()
        {
            Status = FirebaseInitializationStatus.Error;
            InvokeFirebaseInitializationFinished(false);
        }
    }

    public sealed class GameServices : BaseGameServicesProvider
    {
        public StartupDoubles? Doubles { get; set; }

        public override void Init() => Doubles!.Steps.Add("games.Init store open=" + StorageModule.IsInitialized);
    }

    public sealed class RemoteConfig : BaseRemoteConfigProvider
    {
        public StartupDoubles? Doubles { get; set; }

        public bool CompletesAtOnce { get; set; }

        public override void Init()
        {
            Doubles!.Steps.Add("remote.Init");
            // The base Init is what completes the fetch. Skipping it leaves the fetch unfinished,
            // which forces start-up to go on by its time limit.
            if (CompletesAtOnce)
            {
                base.Init();
            }
        }
    }

    public sealed class Ads : AdsProvider
    {
        public StartupDoubles? Doubles { get; set; }

        public override void SetAdUnitsId(string inter, string rv, string banner) =>
            Doubles!.Steps.Add("ads.SetAdUnitsId " + inter + " " + rv + " " + banner);

        public override void Init()
        {
            Doubles!.Steps.Add("ads.Init");
            IsInitialized = true;
        }
    }
}
