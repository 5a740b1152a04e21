namespace Vantak;

public class EntityAwardRank;
