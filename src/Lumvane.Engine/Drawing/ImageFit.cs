namespace Lumvane.Engine.Drawing;

/// <summary>How an image's sprite meets its rectangle.</summary>
public enum ImageFit
{
    Stretch,

    /// <summary>As large as fits inside, undistorted and centred.</summary>
    KeepAspect,

    /// <summary>As small as covers the rectangle, undistorted and cropped to it.</summary>
    Cover,

    /// <summary>The sprite's border keeps its size and the middle stretches.</summary>
    Sliced,
}
