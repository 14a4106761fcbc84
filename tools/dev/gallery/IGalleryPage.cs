namespace Quillonmoor.Dev;

/// <summary>Plays some feature and takes pictures of its states. The gallery finds every such class by itself.</summary>
public interface IGalleryPage
{
    void Shoot(Studio studio);
}
