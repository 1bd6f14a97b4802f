using SnackLoop.Engine.Core;

namespace Tidepool.Audio;

public sealed partial class CoroutineHandler
{
    /// <summary>The runner of the current scene: its routines end when the scene is unloaded.</summary>
    public sealed class ForThisScene : Behaviour
    {
        /// <inheritdoc />
        protected override void OnDestroy() => Forget(this);
    }
}
