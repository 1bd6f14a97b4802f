using Marlin;
using SnackLoop.Engine.Core;
using Tumble.Tuning;

namespace Tumble;

public sealed partial class UpgradeController
{
    /// <summary>
    /// On every idle: one button, picked at random, gets the free-level offer when a video is available and a draw
    /// beats the free-upgrade setting; the others lose theirs.
    /// </summary>
    public void InitializeUpgradeButtons()
    {
        var k = GameRandom.Range(0, UpgradeTable.All.Count);
        var offer = ServiceProvider.Ads is { RVAvailable: true } && GameRandom.Value > _freeUpgradeChance / 100f;
        for (var i = 0; i < _upgradesButtons.Count; i++)
        {
            var button = _upgradesButtons[i];
            var on = i == k && offer;
            button.EnableFreeUpgrade(on);
            if (button.UiShiny is { } shine)
            {
                shine.Enabled = on;
            }
        }

        UpdateView(MoneyController.Money.Value);
    }
}
