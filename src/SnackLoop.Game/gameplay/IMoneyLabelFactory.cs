using System.Numerics;

namespace Tumble;

/// <summary>Makes floating money labels: the template the foods and boxes create their labels from.</summary>
public interface IMoneyLabelFactory
{
    /// <summary>A new, not yet started label at world <paramref name="position"/>.</summary>
    FloatingMoney Create(Vector3 position);
}
