/// <summary>
/// Signature of a handler that receives the chosen theme, as ThemeManager.OnThemeSelect does.
/// </summary>
public delegate void ThemeSelectEvent(UserThemeData userThemeData);
