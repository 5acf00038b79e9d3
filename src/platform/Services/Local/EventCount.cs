/*
 * Holds a count for one event name and date, compared by value.
 */
namespace HairSalon.Platform.Services.Local;

public readonly record struct EventCount(string EventDate, string Name, int Count);
