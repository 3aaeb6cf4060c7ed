namespace FinToFur.Platform.Tweening;

/// <summary>Tweens of a material's named values. A material is never destroyed, so give each an id and kill it by that.</summary>
public static class MaterialTweens
{
    public static ValueTween<float> TweenFloat(this MaterialProperties material, string name, float end, float duration) =>
        Tweens.To(() => material.GetFloat(name), value => material.SetFloat(name, value), end, duration);

    public static ValueTween<Color> TweenColor(this MaterialProperties material, string name, Color end, float duration) =>
        Tweens.To(() => material.GetColor(name), value => material.SetColor(name, value), end, duration);
}
