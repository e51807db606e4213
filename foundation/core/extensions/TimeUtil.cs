/// <summary>A name kept for time helpers. They are in <see cref="DateTimeExtension"/>.</summary>
public static class TimeUtil;
