/// <summary>
/// The settings file is there but cannot be read or understood. The game does not start on guesses: the pass phrase of the save
/// could be among the settings, and a save read with another would be given up.
/// </summary>
public sealed class UnusableSettingsException(string message) : Exception(message);
