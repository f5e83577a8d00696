using System.IO.MemoryMappedFiles;

namespace Trovik.Engine;

/// <summary>
/// Silent samples to mix in, straight from the system and straight back. A tune needs 10 MB for a moment; as an array they
/// would set off a full collection and then stay resident.
/// </summary>
internal sealed class MixBuffer : IDisposable
{
    private readonly MemoryMappedViewAccessor _view;
    private readonly int _length;

    public MixBuffer(int length)
    {
        using var memory = MemoryMappedFile.CreateNew(null, (long)length * sizeof(float));
        (_view, _length) = (memory.CreateViewAccessor(), length);
    }

    public unsafe Span<float> Samples => new((void*)_view.SafeMemoryMappedViewHandle.DangerousGetHandle(), _length);

    public void Dispose() => _view.Dispose();
}
