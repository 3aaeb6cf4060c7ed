using FinToFur.Game.Core.Ranges;
using FinToFur.Game.Core.Timing;

namespace FinToFur.Game.Meta.Museum;

/// <summary>
/// One part of a super creature's model. Its materials draw it whole only inside a sphere about its centre; the reveal grows
/// that sphere and then flashes the part white. Outside the sphere the part is a pale ghost.
/// </summary>
public sealed class SuperCreaturePart
{
    public const string RADIUS_SHADER_VALUE_NAME = PropertyNames.REVEAL_RADIUS;
    public const string GLOBAL_POSITION_SHADER_VALUE_NAME = PropertyNames.REVEAL_CENTER;
    public const string WHITE_OUT_SHADER_VALUE_NAME = PropertyNames.WHITE_OUT;
    public const float DEFAULT_MAX_RADIUS = 20;

    internal SceneObject part = null!;
    internal Transform sphereCenter = null!;
    internal Transform? partToScale;
    internal List<Transform> staticScaleObjects = [];
    internal List<MaterialProperties> originalMaterials = [];
    internal MinMaxValue cutOutLevels = new(0, DEFAULT_MAX_RADIUS);
    internal bool isCompleted;

    public SceneObject Part => part;

    public Transform SphereCenter => sphereCenter;

    public Transform? PartToScale => partToScale;

    public IReadOnlyList<Transform> StaticScaleObjects => staticScaleObjects;

    public IReadOnlyList<MaterialProperties> OriginalMaterials => originalMaterials;

    public MinMaxValue CutOutLevels => cutOutLevels;

    public bool IsCompleted => isCompleted;

    public int CoinsCost { get; set; }

    /// <summary>The radius that the part's materials are drawn with now.</summary>
    public float Radius => originalMaterials.Count > 0 ? originalMaterials[0].GetFloat(RADIUS_SHADER_VALUE_NAME) : 0;

    public float WhiteOut => originalMaterials.Count > 0 ? originalMaterials[0].GetFloat(WHITE_OUT_SHADER_VALUE_NAME) : 0;

    /// <param name="onComplete">Called when the sphere has grown whole, as the flash begins.</param>
    public void ShowPart(AnimationInfo clippingAnimation, AnimationInfo whiteOutAnimationInfo, Action? onComplete)
    {
        isCompleted = true;
        SetCenter();
        SetRadius(cutOutLevels.minValue);
        clippingAnimation.Setup(Tweens.Between(cutOutLevels.minValue, cutOutLevels.maxValue, clippingAnimation.duration, SetRadius), this)
            .WhenCompleted(() =>
            {
                onComplete?.Invoke();
                whiteOutAnimationInfo.Setup(Tweens.Between(0, 1, whiteOutAnimationInfo.duration, SetWhiteOut), this);
            });
    }

    public void ForceShowPart()
    {
        SetCenter();
        SetRadius(DEFAULT_MAX_RADIUS);
        isCompleted = true;
    }

    public void ForceHidePart()
    {
        SetRadius(0);
        isCompleted = false;
    }

    private void SetCenter()
    {
        var center = sphereCenter.Exists() ? sphereCenter.Position : Vector3.Zero;
        foreach (var material in originalMaterials)
        {
            material.SetVector(GLOBAL_POSITION_SHADER_VALUE_NAME, center);
        }
    }

    private void SetRadius(float radius)
    {
        foreach (var material in originalMaterials)
        {
            material.SetFloat(RADIUS_SHADER_VALUE_NAME, radius);
        }
    }

    private void SetWhiteOut(float value)
    {
        foreach (var material in originalMaterials)
        {
            material.SetFloat(WHITE_OUT_SHADER_VALUE_NAME, value);
        }
    }
}
