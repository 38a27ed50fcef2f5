/*
 * Carries one message to the log's listeners, marked as error or not.
 */
namespace Zephrin.Engine;

public readonly record struct LogLine(string Text, bool IsError);
