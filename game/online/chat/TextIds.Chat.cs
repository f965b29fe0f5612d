/*
 * Holds the keys by which the chat window's labels and its alert look up their localised text.
 */
namespace Quorvel.Framework;

// The chat window.
public static partial class TextIds
{
    public const string OlderMessagesLoaded = "0105000270";
    public const string Chat = "9006000100";
    public const string PullForOlderMessages = "9006000101";
    public const string NoMessages = "9006000102";
    public const string WriteMessage = "9006000103";
}
