namespace Hollowmere.Tools;

/// <summary>One feature's pictures. The gallery finds every class that implements this.</summary>
public interface IGalleryScreens
{
    IEnumerable<GalleryScreen> Screens { get; }
}
