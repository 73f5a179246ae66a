using System.Xml;
using System.Xml.Linq;
using Microsoft.AspNetCore.DataProtection.Repositories;

namespace Lumbrae.Desktop;

/// <summary>
/// The key files, each read on its own, so that one that is damaged costs only itself: it is passed over here, and
/// set aside with the other keys that cannot be used. A key file that may not be read fails them all, as it is no
/// damage.
/// </summary>
internal sealed class KeyRing(FileStore files, string folder) : IXmlRepository
{
    // A key, with its descriptor, comes to a kilobyte or two.
    private const int LargestKey = 64 << 10;

    public IReadOnlyCollection<XElement> GetAllElements() =>
        [.. Directory.GetFiles(folder, "*.xml").Select(Read).OfType<XElement>()];

    public void StoreElement(XElement element, string friendlyName) =>
        files.WriteText(Path.Combine(folder, friendlyName + ".xml"), element.ToString());

    private XElement? Read(string path)
    {
        try
        {
            return XElement.Parse(files.ReadText(path, LargestKey));
        }
        catch (Exception error) when (error is XmlException or IOException)
        {
            return null;
        }
    }
}
