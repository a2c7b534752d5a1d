namespace Quorvel.Platform;

using Quorvel.Platform.Hosting;

public enum LogLevel { Info, Warning, Error, Exception }

public static class Log
{
    public static void Info(string message) => GameRun.CurrentOrNull?.Host.Log(LogLevel.Info, message);

    public static void Warning(string message) => GameRun.CurrentOrNull?.Host.Log(LogLevel.Warning, message);

    public static void Error(string message) => GameRun.CurrentOrNull?.Host.Log(LogLevel.Error, message);

    /// <summary>Play goes on, but a headless run fails.</summary>
    public static void Exception(Exception exception) =>
        GameRun.CurrentOrNull?.Host.Log(LogLevel.Exception, exception.ToString());

    /// <summary>Runs a handler so that its failure is logged and the frame goes on.</summary>
    public static void Guard<T>(T subject, Action<T> handler)
    {
        try
        {
            handler(subject);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
