namespace Whiteline.Engine.Storage;

/// <summary>Keeps a second process off a profile. The system lifts the lock when its process ends, however it ends.</summary>
public sealed class ProfileLock : IDisposable
{
    private const int HeldOnLinux = 11;
    private const int HeldOnMac = 35;
    private const int HeldOnWindows = unchecked((int)0x80070020);

    private readonly FileStream? file;

    private ProfileLock(FileStream? file) => this.file = file;

    /// <summary>Null when the profile is in use.</summary>
    public static ProfileLock? Take(string directory)
    {
        try
        {
            Directory.CreateDirectory(directory);
            return new(
                new FileStream(Path.Combine(directory, "profile.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException error) when (error.HResult is HeldOnLinux or HeldOnMac or HeldOnWindows)
        {
            return null;
        }
        catch (Exception error) when (DiskFolder.IsDiskError(error))
        {
            // Where no lock can be written no save can be either. The game is still playable, and the first write says so.
            return new(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
