using System.Xml.Linq;

namespace Wispshot.Engine;

/// <summary>
/// The markup of one art file, parsed once for the sprite and all its pieces for as long as the collector leaves it, which
/// during start-up is throughout: a rig's pieces are rasterised one by one, and each would otherwise read the whole file again.
/// Readers share the document and must not change it.
/// </summary>
sealed class ArtMarkup
{
    readonly WeakReference<XElement> _document;
    readonly Lock _reading = new();

    /// <param name="document">The file as it has just been read.</param>
    public ArtMarkup(string file, XElement document) => (File, _document) = (file, new(document));

    public string File { get; }

    public XElement Read()
    {
        lock (_reading)
        {
            if (_document.TryGetTarget(out var document))
                return document;
            document = XElement.Load(File);
            _document.SetTarget(document);
            return document;
        }
    }
}
