namespace Solvane.Engine;

public abstract class Wait;
