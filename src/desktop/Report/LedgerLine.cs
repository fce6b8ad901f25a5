namespace Quillmoor.Desktop.Report;

/// <summary>One line of a player's coin ledger: a change of the balance, or (source "session") a session's end.</summary>
public sealed record LedgerLine(double Seconds, int Level, int Reached, int Delta, int Balance, string Source);
