namespace Quorvel.Backend.Tests;

/// <summary>How a test makes the writes of one identity's row fail.</summary>
public enum WriteFault
{
    /// <summary>The disk does not read or write.</summary>
    IoError,

    /// <summary>What the disk holds is damaged.</summary>
    DamagedPage,

    /// <summary>The disk cannot write the row's pages, which the commit meets as it writes them: a bad spot.</summary>
    UnwritablePage,
}
