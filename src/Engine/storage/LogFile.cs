using System.Text;

namespace Engine;

/// <summary>
/// Copies the log to disk, unbuffered so that a crash loses no line. At each launch, and whenever it is full, the file
/// takes the place of the previous one. A disk that refuses a line costs only that line.
/// </summary>
sealed class LogFile : IDisposable
{
    public const string Name = "updraft.log";
    public const int MaxBytes = 1 << 20;
    const int MaxEntryLength = 16_000;

    readonly string path;
    readonly Lock gate = new();
    FileStream? stream;
    bool isClosed;

    public LogFile(string folder)
    {
        path = Path.Combine(folder, Name);
        Log.Written += Append;
    }

    public void Dispose()
    {
        Log.Written -= Append;
        lock (gate)
        {
            isClosed = true;
            stream?.Dispose();
        }
    }

    void Append(LogLevel level, string entry)
    {
        byte[] bytes = Encoding.UTF8.GetBytes($"{entry.AsSpan(0, Math.Min(entry.Length, MaxEntryLength))}\n");
        lock (gate)
        {
            try
            {
                if (!isClosed)
                    StreamWithRoomFor(bytes.Length).Write(bytes);
            }
            catch (Exception error) when (Storage.IsDiskFailure(error))
            {
                // There is nowhere left to report it.
            }
        }
    }

    FileStream StreamWithRoomFor(int bytes)
    {
        if (stream is not null && stream.Position + bytes <= MaxBytes)
            return stream;

        stream?.Dispose();
        stream = null;
        if (File.Exists(path))
            File.Move(path, Path.ChangeExtension(path, "previous.log"), overwrite: true);
        return stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }
}
