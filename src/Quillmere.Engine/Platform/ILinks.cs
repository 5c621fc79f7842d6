namespace Quillmere.Engine;

/// <summary>Opens a web address, a store link or a folder in whatever the system has for it.</summary>
public interface ILinks
{
    void Open(string address);
}
