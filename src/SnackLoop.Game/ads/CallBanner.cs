using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.UI;

/// <summary>A developer button that brings the banner up, to check its slot and refresh.</summary>
public sealed class CallBanner : Behaviour
{
    private Button? _but;

    /// <inheritdoc />
    protected override void Awake()
    {
        _but = GetComponent<Button>();
        _but?.OnClick.AddListener(Call);
    }

    /// <summary>Shows the banner through the ads facade.</summary>
    public void Call()
    {
        Debug.Log("Call");
        ServiceProvider.Ads?.ShowBanner();
    }
}
