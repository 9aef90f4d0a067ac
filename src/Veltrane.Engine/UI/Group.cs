namespace Veltrane.Engine.UI;

/// <summary>Holds elements that fade, lock and let pointers through as one.</summary>
public class Group : Element;
