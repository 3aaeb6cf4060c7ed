namespace FinToFur.Playtest.Gallery;

/// <summary>Pictures that belong together. Every class that implements this is in the gallery.</summary>
internal interface IPictureGroup
{
    IEnumerable<Picture> Pictures { get; }
}
