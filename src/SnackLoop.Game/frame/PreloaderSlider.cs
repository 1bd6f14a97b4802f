using SnackLoop.Engine.Core;
using SnackLoop.Engine.UI;

namespace Marlin;

/// <summary>The loading bar: shows the preloader's progress on the slider of its own object.</summary>
public sealed class PreloaderSlider : Behaviour
{
    private Slider? _slider;
    private Preloader? _preloader;

    /// <summary>
    /// Subscribes once every object of the scene has awoken: the start-up object registers itself after the
    /// loading screen's objects are created.
    /// </summary>
    protected override void Start()
    {
        _slider = GetComponent<Slider>();
        _preloader = ServiceProvider.Preloader;
        if (_preloader is not null)
        {
            _preloader.ProgressChanged += OnProgressChanged;
            OnProgressChanged(_preloader.Progress);
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (_preloader is not null)
        {
            _preloader.ProgressChanged -= OnProgressChanged;
        }
    }

    private void OnProgressChanged(float progress)
    {
        if (_slider is not null)
        {
            _slider.Value = progress;
        }
    }
}
