namespace Quorvel.Platform.Services.Video;

using System.Buffers;
using System.Diagnostics;
using System.Threading.Channels;

/// <summary>One stream of an MP4 file, which an ffmpeg process decodes a little ahead in blocks of one size.</summary>
internal sealed class FfmpegOutput : IDisposable
{
    private readonly Process _process;
    private readonly Channel<byte[]> _blocks;
    private readonly int _blockSize;

    /// <exception cref="System.ComponentModel.Win32Exception">The program is not installed.</exception>
    public FfmpegOutput(string program, string path, string[] format, int blockSize, int blocksAhead)
    {
        // With the container and the protocol given, neither a file's name nor its content can make ffmpeg open anything else.
        string[] input = ["-protocol_whitelist", "file", "-f", "mp4", "-i", $"file:{path}"];
        _process = Process.Start(new ProcessStartInfo(program, ["-v", "quiet", "-nostdin", .. input, .. format, "-"])
        {
            RedirectStandardOutput = true,
            CreateNoWindow = true,
        })!;
        (_blockSize, _blocks) = (blockSize, Channel.CreateBounded<byte[]>(blocksAhead));
        _ = ReadAhead(_process.StandardOutput.BaseStream);
    }

    /// <summary>Whether the last block has been taken.</summary>
    public bool IsOver => _blocks.Reader.Completion.IsCompleted;

    /// <summary>Copies the next block, if it is ready.</summary>
    public bool TryTake(Span<byte> destination)
    {
        if (!_blocks.Reader.TryRead(out var block)) return false;

        block.AsSpan(0, _blockSize).CopyTo(destination);
        ArrayPool<byte>.Shared.Return(block);
        return true;
    }

    public void WaitForBlock() => _blocks.Reader.WaitToReadAsync().AsTask().Wait();

    public void Dispose()
    {
        _blocks.Writer.TryComplete();
        _process.Kill();
        _process.Dispose();
    }

    private async Task ReadAhead(Stream output)
    {
        try
        {
            while (true)
            {
                var block = ArrayPool<byte>.Shared.Rent(_blockSize);
                await output.ReadExactlyAsync(block.AsMemory(0, _blockSize)).ConfigureAwait(false);
                await _blocks.Writer.WriteAsync(block).ConfigureAwait(false);
            }
        }
        catch (Exception exception) when (exception is IOException or ChannelClosedException)
        {
            output.Close();
            _blocks.Writer.TryComplete();
        }
    }
}
