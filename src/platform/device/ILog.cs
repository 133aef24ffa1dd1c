/*
 * Defines the log levels and the call that writes a line.
 */
namespace Zentaro.Platform.Device;

public enum LogLevel { Info, Warning, Error, Fault }

public interface ILog
{
    void Write(LogLevel level, string line);
}
