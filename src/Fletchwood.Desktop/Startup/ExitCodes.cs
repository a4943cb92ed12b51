namespace Fletchwood.Desktop.Startup;

/// <summary>How the process ends; anything but <see cref="Ok"/> came with one line on the error stream.</summary>
public static class ExitCodes
{
    public const int Ok = 0;
    public const int Crash = 1;
    public const int BadCommandLine = 2;
    public const int BadSettings = 3;
    public const int DataFolderUnusable = 4;
    public const int AlreadyRunning = 5;
    public const int NoDisplay = 6;
}
