namespace FinToFur.Content.Stages.Previews;

/// <summary>Makes one game's still pictures on demand, one a frame, since a window may ask for a dozen at once.</summary>
internal sealed class Darkroom
{
    private const float STILL_SIZE = 460;

    private readonly Queue<(PreviewRecipe Scene, RenderTexture Picture)> orders = [];

    /// <summary>The picture is empty until its turn comes, and stays so where nothing is drawn.</summary>
    public Texture Order(PreviewRecipe scene)
    {
        var picture = new RenderTexture(new Vector2(STILL_SIZE));
        if (Engine.Current.Rendering.Device != null)
        {
            orders.Enqueue((scene, picture));
            if (orders.Count == 1)
            {
                Tweens.Delay(0, DevelopNext);
            }
        }

        return picture;
    }

    private void DevelopNext()
    {
        var (scene, picture) = orders.Dequeue();
        if (orders.Count > 0)
        {
            Tweens.Delay(0, DevelopNext);
        }

        scene.Photograph(picture);
    }
}
