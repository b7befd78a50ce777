using System.Reflection;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Engine.Storage;

/// <summary>
/// What kept data is known by: a hash of everything that the data depends on. That always includes the build of each
/// assembly whose code makes it, so that a new build of the game makes its data afresh.
/// </summary>
public sealed class BakeKey
{
    private readonly IncrementalHash hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);

    /// <param name="what">Keeps apart kinds of data that happen to depend on the same values.</param>
    /// <param name="madeBy">Types from each assembly whose code makes the data; this assembly's is always counted.</param>
    public BakeKey(string what, params Type[] madeBy)
    {
        Add(typeof(BakeKey).Module);
        foreach (var type in madeBy)
            Add(type.Module);
        Add(what);
    }

    public BakeKey Add(string text)
    {
        Add(text.Length);
        hash.AppendData(MemoryMarshal.AsBytes(text.AsSpan()));
        return this;
    }

    public BakeKey Add<T>(ReadOnlySpan<T> values)
        where T : unmanaged
    {
        hash.AppendData(MemoryMarshal.AsBytes(values));
        return this;
    }

    public BakeKey Add<T>(T value)
        where T : unmanaged => Add(new ReadOnlySpan<T>(in value));

    /// <summary>The code of a method: its assembly's build and its place there.</summary>
    public BakeKey Add(MethodInfo method)
    {
        Add(method.Module);
        return Add(method.MetadataToken);
    }

    /// <summary>Ends the key; nothing may be added afterwards.</summary>
    public byte[] Finish()
    {
        var key = hash.GetHashAndReset();
        hash.Dispose();
        return key;
    }

    private void Add(Module module)
    {
        Span<byte> build = stackalloc byte[16];
        module.ModuleVersionId.TryWriteBytes(build);
        hash.AppendData(build);
    }
}
